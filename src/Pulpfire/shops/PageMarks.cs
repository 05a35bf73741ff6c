using Pulpfire.Platform;

namespace Pulpfire.Shops;

/// <summary>Shows the one entry of a per-page list (dots, titles, buy controls) that belongs to the page in view.</summary>
public static class PageMarks
{
    public static void ShowOnly(IReadOnlyList<SceneObject?> marks, int page)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            marks[i]?.SetActive(i == page);
        }
    }
}
