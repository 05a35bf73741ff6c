using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Map;

/// <summary>The map's content: three themed stretches bottom to top and the winding path of level buttons over them.</summary>
public static class MapPath
{
    public const int LevelCount = 60;
    public const int LevelsPerStretch = 20;

    /// <summary>Height of the path between two levels, in view units.</summary>
    public const float Spacing = 220;

    private const float BottomMargin = 170;
    // Above the last level: room for its stars and for the map's top bar, which lies over the content.
    private const float TopMargin = 460;
    private const float Swing = 300;
    /// <summary>
    /// One full swing takes 9 levels: x is 0 at k = 0, 4.5 and 9, and reaches 300 at k = 2.25.
    /// </summary>
    private const float LevelsPerWave = 9;
    private const int DotsBetween = 1;
    private const float ButtonSize = 170;
    private const float StarSize = 62;
    private const float SeamHeight = 220;

    private static readonly Vector2 _buttonSize = new(ButtonSize);
    private static readonly Sprite[] _backdrops = [MapArt.ForestStretch, MapArt.SnowStretch, MapArt.DesertStretch];
    private static readonly Sprite[] _buttons = [MapArt.ForestButton, MapArt.SnowButton, MapArt.DesertButton];
    private static readonly Colour[] _seams = [Colour.Hex("#dfeef8"), Colour.Hex("#e9b879")];
    private static readonly Colour[] _dots = [Colour.Hex("#fff2b8"), Colour.Hex("#8fbfe6"), Colour.Hex("#fff0d6")];

    private static float StretchHeight => LevelsPerStretch * Spacing;

    /// <summary>Where level index k (0 to 59, fractions between levels) lies in the content, its bottom at 0.</summary>
    public static Vector2 At(float k) =>
        new(Swing * MathF.Sin(k * 2 * MathF.PI / LevelsPerWave), BottomMargin + (k * Spacing));

    public static void Build(SceneObject content, MapLevelController map)
    {
        for (var s = 0; s < _backdrops.Length; s++)
        {
            // Images are placed by their middle, hence height / 2. The last stretch is 4400 + 300
            // = 4700 high and centred at 8800 + 2350 = 11150, which leaves room above the last
            // button at 13150.
            var height = StretchHeight + (s == _backdrops.Length - 1 ? TopMargin : 0);
            UiBuild.Image(content, "Stretch" + s, new Vector2(0, (s * StretchHeight) + (height / 2)), new Vector2(View.Width, height), _backdrops[s]);
        }
        // The stretches' own edges do not match; a soft band of the upper one's colour covers where they meet.
        for (var s = 1; s < _backdrops.Length; s++)
        {
            var seam = UiBuild.Image(content, "Seam" + s, new Vector2(0, s * StretchHeight), new Vector2(View.Width, SeamHeight), MapArt.Seam, _seams[s - 1]);
            seam.BlocksPresses = false;
        }
        var dots = UiBuild.Group(content, "PathDots");
        for (var k = 0; k < LevelCount - 1; k++)
        {
            for (var d = 1; d <= DotsBetween; d++)
            {
                // The 1f forces a fractional division: with one dot between levels, d = 1 gives k
                // + 0.5, where integers would give k and hide the dot under the button.
                var dot = UiBuild.Image(dots, "Dot", At(k + (d / (DotsBetween + 1f))), new Vector2(40), MapArt.Dot, _dots[k / LevelsPerStretch]);
                dot.BlocksPresses = false;
            }
        }
        for (var k = 0; k < LevelCount; k++)
        {
            Level(content, map, k);
        }
    }

    private static void Level(SceneObject content, MapLevelController map, int k)
    {
        var number = k + 1;
        var level = UiBuild.Group(content, "Level" + number, At(k));
        UiBuild.Image(level, "Stone", new Vector2(0, -44), new Vector2(196, 124), MapArt.Stone).BlocksPresses = false;

        var button = UiBuild.Button(level, "Button", Vector2.Zero, _buttonSize, _buttons[k / LevelsPerStretch], null, () => map.SelectLevel(number));
        var label = UiBuild.Label(button.Owner, "Number", number.ToString(CultureInfo.InvariantCulture), ScreenKit.OnFace, _buttonSize, 72, Palette.Cream);
        label.Outline = Palette.Ink;
        label.OutlineWidth = 6;

        // The lock lies over the button and swallows its presses: a closed level cannot be started.
        var shut = UiBuild.Image(level, "Lock", Vector2.Zero, _buttonSize, MapArt.ClosedButton).Owner;
        var shutNumber = UiBuild.Label(shut, "Number", label.Text, ScreenKit.OnFace, _buttonSize, 64, Palette.Pebble.Light);
        shutNumber.Outline = Palette.Pebble.Dark;
        shutNumber.OutlineWidth = 5;
        UiBuild.Image(shut, "Padlock", new Vector2(52, -46), new Vector2(84), Icons.Lock).BlocksPresses = false;

        var stars = UiBuild.Group(level, "Stars", new Vector2(0, 92));
        for (var i = -1; i <= 1; i++)
        {
            var star = UiBuild.Image(stars, "Star", new Vector2(i * 52, i == 0 ? 14 : 0), new Vector2(StarSize), Icons.Star);
            star.BlocksPresses = false;
        }
        stars.SetActive(false);

        map.levels.Add(level);
        map.locks.Add(shut);
        map.stars.Add(stars);
    }
}
