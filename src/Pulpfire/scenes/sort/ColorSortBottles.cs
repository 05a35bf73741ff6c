using System.Numerics;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// Builds a layout's bottles in rows, each with its parts at the places the bottle controller reads:
/// incoming stream, the two side streams, the holder with the layer slots and the button, the
/// sparkle, and the glass with its cap. A bottle's origin is its mouth, so it tilts about it.
/// </summary>
internal static class ColorSortBottles
{
    private const int OneRowMost = 5;
    private const int Rows = 2;
    // Margin kept at each side of the widest row; a row wider than the room left is shown smaller.
    private const float SideMargin = 30;
    private const float Spacing = 200;
    private const float TopRowMouth = 430;
    private const float RowGap = 610;
    private const float OneRowMouth = 120;
    // The bottom layer's centre below the glass's middle, just clear of its rounded foot.
    private const float BottomLayerAt = -174;
    private static readonly Vector2 _body = new(0, -BottleArt.BottleSize.Y / 2);
    private static readonly Vector2 _streamSize = new(24, 110);
    private static readonly Vector2 _pressSize = BottleArt.BottleSize + new Vector2(40, 60);
    // The lid is the liquid's surface, on the top edge of the top layer.
    private static readonly Vector2 _lidAt = new(0, 50);
    private static readonly Vector2 _lidSize = new(116, 28);

    // A board too wide for the room between what stands on the backdrop is shown smaller, down to
    // this much, in these steps; its bottles stay easy to tap.
    private const float SmallestScale = 0.7f;
    private const float ScaleStep = 0.01f;
    private const float Clearance = 12;

    /// <summary>Lays the bottles out on the board, clear of what stands painted on the backdrop.</summary>
    public static SceneObject Build(SceneObject board, ColorBoard layout, IReadOnlyList<ViewRect> standing)
    {
        var root = UiBuild.Group(board, "Layout");
        var places = Places(layout.Count);
        for (var b = 0; b < layout.Count; b++)
        {
            Bottle(root, "Bottle" + (b + 1), places[b]);
        }
        var scale = Fit(places, standing, WidthScale(places));
        root.LocalScale = new Vector2(scale);
        root.LocalPosition = Lift(places, scale);
        return root;
    }

    // The bottles' mouths: one row of up to five, else two rows, the upper one fuller, centred.
    private static List<Vector2> Places(int count)
    {
        var rows = count <= OneRowMost ? 1 : Rows;
        var perRow = (count + rows - 1) / rows;
        var places = new List<Vector2>(count);
        for (var b = 0; b < count; b++)
        {
            var row = b / perRow;
            var inRow = Math.Min(perRow, count - (row * perRow));
            var column = b % perRow;
            var x = (column - ((inRow - 1) / 2f)) * Spacing;
            var y = rows == 1 ? OneRowMouth : TopRowMouth - (row * RowGap);
            places.Add(new Vector2(x, y));
        }
        return places;
    }

    // The scale at which the widest row, bottles and their press areas whole, keeps its margins on the screen.
    private static float WidthScale(List<Vector2> places)
    {
        var width = places.Max(p => p.X) - places.Min(p => p.X) + _pressSize.X;
        return Math.Min(1, (View.Width - (2 * SideMargin)) / width);
    }

    // The largest scale, from the widest that fits, about the board's centre, at which no bottle's press area meets what stands on the backdrop.
    private static float Fit(List<Vector2> places, IReadOnlyList<ViewRect> standing, float widest)
    {
        var room = new Vector2(Clearance);
        var scale = widest;
        while (scale > SmallestScale && places.Any(p => standing.Any(s => Press(p, scale, Lift(places, scale)).Overlaps(new ViewRect(s.Min - room, s.Max + room)))))
        {
            scale -= ScaleStep;
        }
        return scale;
    }

    // Rows shown smaller keep the top row's mouths where they stand, so the lower row draws up clear of the backdrop's foot.
    private static Vector2 Lift(List<Vector2> places, float scale) =>
        places.Any(p => p.Y != OneRowMouth) ? new Vector2(0, TopRowMouth * (1 - scale)) : Vector2.Zero;

    private static ViewRect Press(Vector2 mouth, float scale, Vector2 lift)
    {
        var centre = ((mouth + _body) * scale) + lift;
        var half = _pressSize * scale / 2;
        return new ViewRect(centre - half, centre + half);
    }

    private static void Bottle(SceneObject layout, string name, Vector2 at)
    {
        var bottle = UiBuild.Group(layout, name, at);
        Stream(bottle, "IncomingStream", new Vector2(0, _streamSize.Y / 2), 0);
        // The side streams hang from the mouth of a bottle tilted by the pour pose's angle.
        SideStream(bottle, "LeftStream", decider.Tilt);
        SideStream(bottle, "RightStream", -decider.Tilt);

        var holder = UiBuild.Group(bottle, "Holder", _body);
        var container = UiBuild.Group(holder, "Container");
        for (var slot = 0; slot < decider.Slots; slot++)
        {
            Slot(container, slot);
        }
        var button = UiBuild.Button(container, raysender.ButtonName, Vector2.Zero, _pressSize, null);
        button.AddListener(() => raysender.instance?.Pressed(button.Owner));
        button.Owner.RequireComponent<Image>().Colour = Colour.Clear;

        var effect = UiBuild.Image(bottle, "Effect", _body, new Vector2(360), BottleArt.Sparkle);
        effect.BlocksPresses = false;

        var glass = UiBuild.Image(bottle, "Glass", _body, BottleArt.BottleSize, BottleArt.Glass);
        glass.BlocksPresses = false;
        UiBuild.Image(glass.Owner, "Shadow", new Vector2(0, (-BottleArt.BottleSize.Y / 2) - 6), new Vector2(170, 26), BottleArt.DefaultSurface, new Colour(0, 0, 0, 60)).BlocksPresses = false;
        var cap = UiBuild.Image(glass.Owner, "Cap", new Vector2(0, decider.CapTo), new Vector2(140, 80), BottleArt.Cap);
        cap.BlocksPresses = false;
        cap.Owner.SetActive(false);
        bottle.AddComponent<decider>();
    }

    // One layer picture a slot, with its symbol and its lid; the bottle colours, fills and shows them.
    private static void Slot(SceneObject container, int slot)
    {
        var y = BottomLayerAt + (slot * BottleArt.LayerSize.Y);
        var layer = UiBuild.Image(container, "Slot" + slot, new Vector2(0, y), BottleArt.LayerSize, slot == 0 ? BottleArt.BottomLayer : BottleArt.Layer);
        layer.FillMethod = FillMethod.Vertical;
        layer.FillAmount = 0;
        layer.BlocksPresses = false;
        var symbol = UiBuild.Image(layer.Owner, "Symbol", Vector2.Zero, new Vector2(64));
        symbol.BlocksPresses = false;
        symbol.Owner.SetActive(false);
        var lid = UiBuild.Image(layer.Owner, "Lid", _lidAt, _lidSize, BottleArt.DefaultSurface);
        lid.BlocksPresses = false;
        lid.Owner.SetActive(false);
    }

    private static void Stream(SceneObject bottle, string name, Vector2 at, float rotation)
    {
        var stream = UiBuild.Image(bottle, name, at, _streamSize, BottleArt.Stream);
        stream.BlocksPresses = false;
        stream.Owner.LocalRotation = rotation;
    }

    // Upright in the world once the bottle is turned by its tilt: turned back by it, below the mouth.
    private static void SideStream(SceneObject bottle, string name, float tilt)
    {
        var down = Vector2.Transform(new Vector2(0, -_streamSize.Y / 2), Matrix3x2.CreateRotation(-tilt * MathF.PI / 180));
        Stream(bottle, name, down, -tilt);
    }
}
