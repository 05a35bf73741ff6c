using System.Drawing;
using System.Numerics;
using System.Text.RegularExpressions;
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>
/// Walks a screen's shown labels and buttons and names what a player would see as broken: a text
/// that runs out of its box or fills its button edge to edge, a control or text that leaves its card
/// or row, and a toast or banner over a control a tap could reach.
/// </summary>
internal sealed partial class LayoutFaults(GlyphCache glyphs)
{
    // Room a button keeps left and right of a caption laid inside it, as a share of the text's height, and the slack allowed for rounding.
    private const float CaptionMargin = 0.25f;
    private const float Slack = 1.5f;

    // Panels of a screen that stay while play goes on around them.
    private static readonly string[] _banners = ["UnwinnablePanel"];

    // A caption spans most of its button; a smaller text on a tile (a price, an amount) is placed on purpose.
    private const float CaptionSpan = 0.8f;

    [GeneratedRegex(@"^(Card|Row\d+)$")]
    private static partial Regex Container();

    public List<string> Find(HeadlessRun run)
    {
        var faults = new List<string>();
        var texts = new List<(Label Label, ViewRect Text)>();
        var pictures = new List<(SceneObject Node, ViewRect Box)>();
        var shown = run.Scene.AllObjects().Where(o => o.ActiveInHierarchy).ToList();
        foreach (var node in shown)
        {
            if (node.GetComponent<Label>() is { Enabled: true, Text.Length: > 0 } label && label.Colour.A > 0)
            {
                TextFaults(label, faults);
                if (!Hidden(node, Laid(label), shown))
                {
                    texts.Add((label, Laid(label)));
                }
            }
            if (node.GetComponent<Image>() is { Enabled: true, Sprite: not null, FillAmount: > 0 } image && image.Colour.A > 0 && !Hidden(node, image.Bounds, shown))
            {
                pictures.Add((node, image.Bounds));
            }
            if (node.GetComponent<Button>() is not null && node.GetComponent<UiElement>() is { } element)
            {
                InsideContainer(node, element.Bounds, "control", faults);
            }
        }
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                // The same words over each other are one control's two looks (a lock, a selected tab).
                if (texts[i].Text.Overlaps(texts[j].Text) && texts[i].Label.Text != texts[j].Label.Text)
                {
                    faults.Add(Name(texts[i].Label.Owner) + " \"" + texts[i].Label.Text + "\" and " + Name(texts[j].Label.Owner) + " \"" + texts[j].Label.Text + "\" lie over each other at " + Show(texts[i].Text.Intersect(texts[j].Text)));
                }
            }
        }
        var controls = run.Game.Focus.ReachableBounds();
        foreach (var banner in run.Scene.AllObjects().Where(o => o.ActiveInHierarchy && _banners.Contains(o.Name)))
        {
            var own = banner.SelfAndDescendants().SelectMany(o => o.GetComponents<UiElement>()).Select(e => e.Bounds).ToHashSet();
            var bounds = banner.RequireComponent<UiElement>().Bounds;
            faults.AddRange(controls.Where(c => !own.Contains(c) && bounds.Overlaps(c)).Select(c => "banner " + banner.Name + " " + Show(bounds) + " covers a control at " + Show(c)));
            faults.AddRange(texts.Where(t => !IsUnder(t.Label.Owner, banner) && bounds.Overlaps(t.Text)).Select(t => "banner " + banner.Name + " " + Show(bounds) + " covers " + Name(t.Label.Owner) + " \"" + t.Label.Text + "\""));
        }
        faults.AddRange(CoverFaults.Find(run, [.. texts.Select(t => (t.Label.Owner, t.Text)), .. pictures]));
        return faults;
    }

    /// <summary>Shows a toast at each of its places over the screen as it is and names each control it covers.</summary>
    public static List<string> ToastFaults(HeadlessRun run)
    {
        var faults = new List<string>();
        foreach (var place in Enum.GetValues<ToastPlace>())
        {
            run.Game.Services.Toasts.Show("Not enough coins", 2, place);
            run.Step();
            var toast = run.Scene.FindShown(ServiceOverlay.Root + "/Toast")!.RequireComponent<UiElement>().Bounds;
            faults.AddRange(run.Game.Focus.ReachableBounds().Where(toast.Overlaps).Select(c => "toast at " + place + " " + Show(toast) + " covers a control at " + Show(c)));
        }
        return faults;
    }

    private void TextFaults(Label label, List<string> faults)
    {
        var text = Laid(label);
        var box = label.Bounds;
        if (text.Size.Y > box.Size.Y + Slack)
        {
            faults.Add(Name(label.Owner) + " \"" + label.Shown + "\": its lines are " + text.Size.Y.ToString("0") + " high in a box " + box.Size.Y.ToString("0") + " high");
        }
        // A caption laid inside its button (not one under or beside it) keeps a margin from its sides.
        if (ButtonOf(label.Owner) is { } button && Within(box, button.Bounds) && box.Size.X >= CaptionSpan * button.Bounds.Size.X)
        {
            var inset = new Vector2(text.Size.Y / Lines(label) * CaptionMargin, 0);
            var room = new ViewRect(button.Bounds.Min + inset, button.Bounds.Max - inset);
            if (!Within(text, room))
            {
                faults.Add(Name(label.Owner) + " \"" + label.Shown + "\": the text " + Show(text) + " leaves no margin in its button " + Show(button.Bounds));
            }
        }
        InsideContainer(label.Owner, text, "text \"" + label.Shown + "\"", faults);
    }

    /// <summary>The rectangle the label's lines take once laid out as the window lays them: shrunk to the box's width, centred in its height.</summary>
    private ViewRect Laid(Label label)
    {
        var fontSize = label.FontSize * MathF.Abs(label.Owner.LossyScale.Y);
        var sizeIndex = GlyphCache.SizeFor(fontSize);
        var widths = label.Shown.Split('\n').Select(line => glyphs.UnitWidth(line, sizeIndex)).ToList();
        var box = label.ScaledSize;
        var area = new RectangleF(label.Centre.X - (box.X / 2), -label.Centre.Y - (box.Y / 2), box.X, box.Y);
        var placement = TextLayout.Arrange(widths, area, fontSize, label.Align);
        var left = placement.LineOrigins.Select(o => o.X).Min();
        var right = placement.LineOrigins.Zip(widths, (o, w) => o.X + (w * placement.Size)).Max();
        var top = -placement.LineOrigins[0].Y;
        return new ViewRect(new Vector2(left, top - (widths.Count * placement.Size)), new Vector2(right, top));
    }

    // Painted over by a popup's dim (later on a canvas as high, or on a higher canvas), or by a solid
    // plate over all of it: what a taken reward's plate is for.
    private static bool Hidden(SceneObject node, ViewRect box, List<SceneObject> shown)
    {
        var at = shown.IndexOf(node);
        var order = SortOrder(node);
        return shown.Where((o, i) => i != at && o.GetComponent<Image>() is { } cover
            && (SortOrder(o) > order || (SortOrder(o) == order && i > at))
            && ((cover.BlocksPresses && cover.ScaledSize.X >= View.Width && cover.ScaledSize.Y >= View.Height)
                || (i > at && cover.Colour.A == 255 && Within(box, cover.Bounds)))).Any();
    }

    private static int SortOrder(SceneObject node) => Panel(node).Parent?.GetComponent<Canvas>()?.SortOrder ?? 0;

    // The top of the screen's part an object belongs to: the child of its canvas it is under.
    internal static SceneObject Panel(SceneObject node)
    {
        var n = node;
        while (n.Parent?.Parent is not null)
        {
            n = n.Parent;
        }
        return n;
    }

    private static bool IsUnder(SceneObject node, SceneObject ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static int Lines(Label label) => label.Shown.Count(c => c == '\n') + 1;

    // Its card or row holds it whole; in a list on a card, it shows whole in the list's window or not at all.
    private static void InsideContainer(SceneObject node, ViewRect bounds, string what, List<string> faults)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ScrollView>() is { Enabled: true } list && n.Parent is { } holder && IsOnCard(holder))
            {
                if (list.Bounds.Overlaps(bounds) && !Within(bounds, list.Bounds))
                {
                    faults.Add(Name(node) + ": the " + what + " " + Show(bounds) + " is cut by its list's window " + Show(list.Bounds));
                }
                return;
            }
            if (Container().IsMatch(n.Name) && n.GetComponent<UiElement>() is { } container)
            {
                if (!Within(bounds, container.Bounds))
                {
                    faults.Add(Name(node) + ": the " + what + " " + Show(bounds) + " leaves its " + n.Name + " " + Show(container.Bounds));
                }
                return;
            }
        }
    }

    private static bool IsOnCard(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Name == "Card")
            {
                return true;
            }
        }
        return false;
    }

    private static UiElement? ButtonOf(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<Button>() is not null)
            {
                return n.GetComponent<UiElement>();
            }
        }
        return null;
    }

    private static bool Within(ViewRect inner, ViewRect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    internal static string Name(SceneObject node)
    {
        var names = new List<string>();
        for (var n = node; n is not null; n = n.Parent)
        {
            names.Insert(0, n.Name);
        }
        return string.Join('/', names);
    }

    internal static string Show(ViewRect r) => FormattableString.Invariant($"({r.Min.X:0},{r.Min.Y:0})-({r.Max.X:0},{r.Max.Y:0})");
}
