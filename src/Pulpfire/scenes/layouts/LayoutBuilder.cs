/*
 * Turns a table row into a tree of scene objects: the target disc, fruit and bomb points, and the
 * components that turn, move, decorate and frame them. Place makes an empty, inactive layout
 * object; Fill then fits it out, at once through Build or later for a layout shelved with a
 * LayoutSlot. Bonus rows go to BonusLayoutBuilder instead. The same reach, measured from the row's
 * rings or disc, sizes the decorations and feeds the height given to the camera framing, so the
 * two must change together.
 */
using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// Builds a layout's object tree from its table row, inactive, as one child of a layout holder that
/// stands at the world's origin. The layout object carries the <see cref="LevelGenerator"/> and turns
/// as the target, so the fruits created on it turn along.
/// </summary>
public static class LayoutBuilder
{
    /// <summary>Where targets stand: upper half, centred.</summary>
    public static readonly Vector2 TargetCentre = new(0, 3.5f);

    private const float TargetDepth = 1;
    private const float EffectsDepth = 7;
    /// <summary>
    /// Reach values are added to the target's own reach to get half a decoration's side: with a
    /// reach of 2, the rays are 7.2 across and the windmill 5.4.
    /// </summary>
    private const float RaysReach = 1.6f;
    private const float BladesReach = 0.7f;
    private const float WindmillSpeed = 40;
    private const float RotorSpeed = 720;
    private const float RotorLift = 1.1f;
    private const float BossSwellSeconds = 0.6f;
    private static readonly Vector2 _rotorSize = new(3.4f, 0.45f);

    /// <summary>Builds every row in order under the holder.</summary>
    public static IReadOnlyList<SceneObject> BuildAll(Scene scene, SceneObject holder, IEnumerable<LayoutRow> rows, LayoutPieces pieces) =>
        rows.Select(row => Build(scene, holder, row, pieces)).ToList();

    /// <summary>
    /// Puts a place for every row under the holder, each built only when its level is played
    /// (<see cref="LayoutSlot"/>), so a load of the scene costs one layout, not all of them.
    /// </summary>
    public static void ShelveAll(Scene scene, SceneObject holder, IEnumerable<LayoutRow> rows, LayoutPieces pieces)
    {
        foreach (var row in rows)
        {
            // The slot keeps the row and pieces; places are made in row order, so a layout's
            // position under the holder matches its row when the holder starts empty.
            Place(scene, holder).AddComponent<LayoutSlot>().Hold(row, pieces);
        }
    }

    /// <summary>
    /// The layout comes back inactive; the caller decides when to activate it.
    /// </summary>
    public static SceneObject Build(Scene scene, SceneObject holder, LayoutRow row, LayoutPieces pieces)
    {
        var layout = Place(scene, holder);
        Fill(scene, layout, row, pieces);
        return layout;
    }

    private static SceneObject Place(Scene scene, SceneObject holder)
    {
        // The count is read before the new child joins, so an empty holder's first layout is
        // "Layout 0".
        var layout = scene.CreateObject("Layout " + holder.ChildCount, holder);
        // Switched off before any component is added, so that nothing comes into play half filled:
        // LayoutFraming, for one, reads its Top on activation.
        layout.SetActive(false);
        return layout;
    }

    /// <summary>Makes a layout's target, fruit points, turns, motion and decorations on its (inactive) object.</summary>
    internal static void Fill(Scene scene, SceneObject layout, LayoutRow row, LayoutPieces pieces)
    {
        // A bonus layout gets no target centre, since its cannons are placed from the holder's
        // origin, and no disc, turning or framing.
        if (row.Bonus)
        {
            BonusLayoutBuilder.Fill(scene, layout, row, pieces);
            return;
        }
        layout.LocalPosition = TargetCentre;
        AddTarget(scene, layout, row, pieces);

        var generator = layout.AddComponent<LevelGenerator>();
        // ToList creates each point once, here and now; a lazy sequence would create new objects
        // on every pass. The order, ring after ring, is the one the tough indices below count in.
        generator.InitializePoints = row.Rings.SelectMany(r => r.Points()).Select((p, i) => Point(scene, layout, "Point " + i, p)).ToList();
        // Indices into InitializePoints: 7 points with ToughEvery 3 give 0, 3 and 6, and
        // ToughEvery 0 gives none.
        generator.ToughPoints = [.. Enumerable.Range(0, row.FruitCount).Where(row.IsTough)];
        generator.toughShell = pieces.ToughShell;
        generator.BombPoints = row.BombPoints().Select((p, i) => Point(scene, layout, "Bomb point " + i, p)).ToList();
        generator.bomb = pieces.Bomb;
        generator.Fruits = [.. pieces.Fruits];
        generator.mapLevel = row.Basket;
        generator.fruitBasket = pieces.Basket;
        generator.basket_particles = [.. pieces.BasketBursts];
        generator.smoke_particle = pieces.Smoke;
        if (row.Basket)
        {
            generator.basket_parent = scene.CreateObject("Basket effects", layout);
            generator.basket_parent.LocalDepth = EffectsDepth;
        }

        var circle = layout.AddComponent<Circle>();
        circle.RandomRotation = [.. row.Steps];
        // The place among the holder's children, so it depends on which holder the layout was
        // built under.
        circle.currentLevelndex = layout.SiblingIndex;
        // The curve and the share of the step at which its dash sets off belong together; both
        // come from LayoutNotation.
        circle.burst = LayoutNotation.Burst;
        circle.dashAt = LayoutNotation.DashAt;
        circle.dashClip = pieces.Dash;

        if (row.Motion is { } motion)
        {
            AddMotion(layout, motion);
        }
        AddDecorations(scene, layout, row, pieces);
        if (row.Hint is { } hint)
        {
            var show = layout.AddComponent<LevelHintShow>();
            show.Title = hint.Title;
            show.Line = hint.Line;
        }
        if (row.Boss)
        {
            layout.AddComponent<BossEntrance>().EntranceClip = pieces.BossEntrance;
        }
        // Top measures from the target's centre, while the framing wants a world height, hence the
        // added centre. This relies on the holder standing at the origin.
        layout.AddComponent<LayoutFraming>().Top = TargetCentre.Y + Top(row);
    }

    // The target's own reach: its outermost ring, or its disc when it has no rings.
    private static float Reach(LayoutRow row) => row.Rings.Select(r => r.Radius).DefaultIfEmpty(DiscRadius(row.Target)).Max();

    /// <summary>How far above the target's centre its pieces reach, wherever the target turns and moves them.</summary>
    private static float Top(LayoutRow row)
    {
        var piece = (row.Basket ? FruitTemplates.BasketSize : FruitTemplates.FruitSize) / 2;
        // On a turning target any point can come round to the top, so its radius counts; on a
        // still one its real height does. A point at radius 2 and 180 degrees counts as 2 when
        // turning, but -2 when still.
        var fruits = row.Steps.Count > 0 ? row.Rings.Select(r => r.Radius) : row.Rings.SelectMany(r => r.Points()).Select(p => p.Y);
        // A row without rings has no fruits, and Max would throw on an empty sequence; the 0 lets
        // the disc's radius win.
        var top = MathF.Max(DiscRadius(row.Target), fruits.Select(y => y + piece).DefaultIfEmpty(0).Max());
        if (row.Decorations.HasFlag(Decorations.Windmill))
        {
            top = MathF.Max(top, Reach(row) + BladesReach);
        }
        if (row.Decorations.HasFlag(Decorations.Rotor))
        {
            // The rotor's centre stands RotorLift above the reach, and half its height comes on
            // top: a reach of 2 gives 2 + 1.1 + 0.225 = 3.325.
            top = MathF.Max(top, Reach(row) + RotorLift + (_rotorSize.Y / 2));
        }
        // Motion carries the whole layout, so its rise is added to whichever piece reaches
        // highest.
        return top + (row.Motion?.Rise ?? 0);
    }

    /// <summary>
    /// Any kind other than Small and Medium gets the largest disc. The picture is drawn at twice
    /// this radius.
    /// </summary>
    public static float DiscRadius(TargetKind kind) => kind switch
    {
        TargetKind.Small => 1.1f,
        TargetKind.Medium => 1.4f,
        _ => 1.7f,
    };

    private static void AddTarget(Scene scene, SceneObject layout, LayoutRow row, LayoutPieces pieces)
    {
        var disc = scene.CreateObject("Target", layout);
        disc.LocalDepth = TargetDepth;
        var renderer = disc.AddComponent<SpriteRenderer>();
        renderer.Size = new Vector2(2 * DiscRadius(row.Target));
        // The boss picture comes first on a boss row, then the theme's, then the main run's; a
        // boss without its own picture falls back like any other row.
        renderer.Sprite = (row.Boss ? pieces.BossTarget : null) ?? pieces.Targets.GetValueOrDefault(row.Theme) ?? pieces.Targets.GetValueOrDefault(LayoutTheme.Main);
        if (row.Boss)
        {
            // The animator sits on the disc, so the swell leaves the fruit points alone and stays
            // apart from the motion animator on the layout.
            disc.AddComponent<Animator>().AddState("Swell", Motions.PopIn(BossSwellSeconds));
        }
        // A missing picture is only logged; the layout is still built, with an empty renderer.
        if (renderer.Sprite is null)
        {
            scene.Game.Log.Write("No target picture for " + layout.Name + " (" + row.Theme + ")");
        }
    }

    private static SceneObject Point(Scene scene, SceneObject layout, string name, Vector2 place)
    {
        var point = scene.CreateObject(name, layout);
        point.LocalPosition = place;
        return point;
    }

    private static void AddMotion(SceneObject layout, TargetMotion motion)
    {
        var animator = layout.AddComponent<Animator>();
        // The offset is added to the rest position, so a path is written about the target's
        // centre. Only the position is set, which leaves the turning to Circle.
        var path = new Motion(motion.Period, true, (target, rest, time) => target.LocalPosition = rest.Position + motion.Offset(time));
        animator.AddState("Move", path).SpeedParameter = AnimatorSpeedController.SpeedParameter;
        layout.AddComponent<AnimatorSpeedController>().speedRange = motion.SpeedRange;
    }

    /// <summary>
    /// The flags are independent, so a row may show several. Each flag is tested before its
    /// picture, so a missing picture is logged only for a decoration the row asks for.
    /// </summary>
    private static void AddDecorations(Scene scene, SceneObject layout, LayoutRow row, LayoutPieces pieces)
    {
        var reach = Reach(row);
        if (row.Decorations.HasFlag(Decorations.Rays) && Picture(scene, layout, "rays", pieces.Rays) is { } rays)
        {
            Decoration(scene, layout, "Rays", Vector2.Zero, new Vector2(2 * (reach + RaysReach)), rays).AddComponent<raysRotation>();
        }
        if (row.Decorations.HasFlag(Decorations.Windmill) && Picture(scene, layout, "windmill", pieces.Windmill) is { } blades)
        {
            Fan(scene, layout, "Windmill", Vector2.Zero, new Vector2(2 * (reach + BladesReach)), blades, Axis.Z, WindmillSpeed);
        }
        if (row.Decorations.HasFlag(Decorations.Rotor) && Picture(scene, layout, "rotor", pieces.Rotor) is { } rotor)
        {
            Fan(scene, layout, "Rotor", new Vector2(0, reach + RotorLift), _rotorSize, rotor, Axis.Y, RotorSpeed);
        }
    }

    private static Sprite? Picture(Scene scene, SceneObject layout, string what, Sprite? sprite)
    {
        if (sprite is null)
        {
            scene.Game.Log.Write("No " + what + " picture for " + layout.Name);
        }
        return sprite;
    }

    /// <summary>
    /// The hub takes the place and the component, while the blades sit at its centre as the body to
    /// spin; the rotor's place is thus kept apart from its rotation.
    /// </summary>
    private static void Fan(Scene scene, SceneObject layout, string name, Vector2 place, Vector2 size, Sprite blades, Axis axis, float speed)
    {
        var hub = scene.CreateObject(name, layout);
        hub.LocalPosition = place;
        var fan = hub.AddComponent<HeliFanRotation>();
        fan.Body = Decoration(scene, hub, "Blades", Vector2.Zero, size, blades);
        fan.HeliAxisToRotate = axis;
        fan.Speed = speed;
    }

    /// <summary>
    /// Sets no depth of its own, unlike the target disc, which is given TargetDepth.
    /// </summary>
    private static SceneObject Decoration(Scene scene, SceneObject parent, string name, Vector2 place, Vector2 size, Sprite sprite)
    {
        var obj = scene.CreateObject(name, parent);
        obj.LocalPosition = place;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        return obj;
    }
}
