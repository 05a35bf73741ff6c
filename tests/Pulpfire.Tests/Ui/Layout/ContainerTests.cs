/*
 * Checks where rows, columns, grids and anchored groups put what they hold, against positions and
 * extents worked out by hand. Each case builds its objects in the callback given to
 * TestScenes.Run, sets them up and has them laid out there, and the assertions read the captured
 * results afterwards. Positions are local to the parent, with x to the right and y upwards; they
 * name a box's centre, but a grid's top middle. The expected numbers rest on a view of 1080 by
 * 1920, whose edges lie at 540 and 960.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>Rows, columns and anchored groups place what they hold from their own size and their children's.</summary>
public class ContainerTests
{
    // Three children of different sizes, so a wrong side, sum or half shows in every case.
    private static readonly Vector2[] _three = [new(100, 40), new(60, 80), new(20, 20)];

    // A 300 by 300 box with padding on three sides: its inside runs from x -130 to 150 and y -120 to 140.
    private static readonly Padding _padded = new(20, 10, 0, 30);

    /// <summary>
    /// Start means left along a row and top across it. In the first case the 100 wide child starts
    /// at x -130, so its centre is -80; the next starts 10 past its right edge, at -20, and centres
    /// on 10. All tops sit at y 140, so heights of 40, 80 and 20 give 120, 100 and 130.
    /// </summary>
    [Theory]
    [InlineData(true, Align.Start, Align.Start, "-80,120 10,100 60,130")]
    [InlineData(true, Align.Centre, Align.Centre, "-40,10 50,10 100,10")]
    [InlineData(true, Align.End, Align.End, "0,-100 90,-80 140,-110")]
    [InlineData(false, Align.Start, Align.Start, "-80,120 -100,50 -120,-10")]
    [InlineData(false, Align.Centre, Align.Centre, "10,70 10,0 10,-60")]
    [InlineData(false, Align.End, Align.End, "100,20 120,-50 140,-110")]
    public void A_line_lays_its_children_in_its_box_less_its_padding(bool row, Align along, Align across, string centres)
    {
        var placed = Lay(row, line =>
        {
            line.Size = new Vector2(300, 300);
            line.Padding = _padded;
            line.Along = along;
            line.Across = across;
        });

        Assert.Equal(Points(centres), placed.Select(child => child.LocalPosition));
    }

    /// <summary>
    /// The width is 100 + 60 + 20 and two gaps of 10, the height that of the tallest child.
    /// Centred, the row runs from x -100 to 100.
    /// </summary>
    [Fact]
    public void A_line_without_a_size_is_as_large_as_what_it_holds_and_centred_on_its_object()
    {
        LineLayout? row = null;
        var placed = Lay(true, line => row = line);

        Assert.Equal(Points("-50,0 40,0 90,0"), placed.Select(child => child.LocalPosition));
        Assert.Equal(new Vector2(200, 80), row!.Extent);
    }

    /// <summary>
    /// A hidden child drops out with one gap: 100 + 10 + 20 is 130, from x -65 to 65. It is not
    /// moved, so it still reads 0,0. With its room kept, the places are those of the full row.
    /// </summary>
    [Theory]
    [InlineData(false, "-15,0 0,0 55,0", 130)]
    [InlineData(true, "-50,0 40,0 90,0", 200)]
    public void A_hidden_child_takes_no_room_unless_it_keeps_it(bool keepRoom, string centres, float width)
    {
        LineLayout? row = null;
        var placed = Lay(true, line =>
        {
            line.Owner.GetChild(1).SetActive(false);
            line.HiddenKeepRoom = keepRoom;
            row = line;
        });

        Assert.Equal(Points(centres), placed.Select(child => child.LocalPosition));
        Assert.Equal(width, row!.Extent.X);
    }

    [Fact]
    public void An_anchored_child_keeps_its_own_place_and_the_line_lays_the_rest()
    {
        // The row holds 100 and 20 wide children, 130 by 40 in all; the 60 by 80 one sits at its top left.
        var placed = Lay(true, line => UiBuild.Pin(line.Owner.GetChild(1).RequireComponent<Image>(), Anchor.TopLeft));

        // The row's left edge at -65 plus half of 60 gives -35, and its top at 20 less half of 80
        // gives -20. The pinned child hangs out below the row without making it taller.
        Assert.Equal(Points("-15,0 -35,-20 55,0"), placed.Select(child => child.LocalPosition));
    }

    /// <summary>
    /// The first child's gap counts as well, though the common spacing only goes between children.
    /// </summary>
    [Fact]
    public void A_child_with_its_own_gap_keeps_that_room_before_it_in_place_of_the_spacing()
    {
        LineLayout? column = null;
        var placed = Lay(false, line =>
        {
            UiBuild.Spaced(line.Owner.GetChild(0).RequireComponent<Image>(), 5);
            UiBuild.Spaced(line.Owner.GetChild(2).RequireComponent<Image>(), 30);
            column = line;
        });

        // 5 + 40, then the spacing of 10 + 80, then 30 + 20: 185 down, centred.
        Assert.Equal(Points("0,67.5 0,-2.5 0,-82.5"), placed.Select(child => child.LocalPosition));
        // From the top at 92.5, the gap of 5 and half of 40 lead down to 67.5; the last child is
        // 30 below the second one's bottom edge at -42.5, so it centres on -82.5.
        Assert.Equal(185, column!.Extent.Y);
    }

    /// <summary>
    /// A zero leaves that side open: the line's width comes from its cells, 3 x 50 and two gaps
    /// making 170, and the cell's height comes from the line's 100. Fill then stretches each child
    /// to 50 by 100, whatever its size was.
    /// </summary>
    [Fact]
    public void Cells_give_each_child_the_same_room_and_fill_sizes_it()
    {
        var placed = Lay(true, line =>
        {
            line.Size = new Vector2(0, 100);
            line.Cell = new Vector2(50, 0);
            line.Fill = true;
        });

        Assert.Equal(Points("-60,0 0,0 60,0"), placed.Select(child => child.LocalPosition));
        Assert.All(placed, child => Assert.Equal(new Vector2(50, 100), child.RequireComponent<UiElement>().Size));
    }

    [Fact]
    public void A_layout_inside_a_layout_takes_the_room_of_its_extent()
    {
        SceneObject? inner = null;
        SceneObject? under = null;
        using var run = TestScenes.Run(scene =>
        {
            var column = scene.CreateObject("Column").AddComponent<Column>();
            var row = scene.CreateObject("Row", column.Owner).AddComponent<Row>();
            row.Spacing = 10;
            foreach (var size in _three)
            {
                Box(row.Owner, size);
            }
            under = Box(column.Owner, new Vector2(40, 20)).Owner;
            // The inner layout is arranged before the column that places it by its extent.
            row.Arrange();
            column.Arrange();
            inner = row.Owner;
        });

        // The row is 80 high and the box 20, with no spacing set on the column: 100 in all, from y
        // 50 down to -50. The row centres on 10 and the box on -40.
        Assert.Equal(new Vector2(0, 10), inner!.LocalPosition);
        Assert.Equal(new Vector2(0, -40), under!.LocalPosition);
    }

    [Fact]
    public void A_grid_in_a_column_or_pinned_is_placed_by_the_middle_of_its_rows()
    {
        Vector2 inColumn = default, pinned = default;
        using var run = TestScenes.Run(scene =>
        {
            var column = scene.CreateObject("Column").AddComponent<Column>();
            var grid = Grid(scene.CreateObject("Grid", column.Owner));
            Box(column.Owner, new Vector2(40, 20));
            column.Arrange();
            inColumn = grid.Owner.LocalPosition;

            var corner = Grid(UiBuild.Group(UiBuild.Canvas(scene, "Canvas"), "Corner"));
            UiBuild.Pin(corner, Anchor.BottomLeft);
            pinned = corner.Owner.LocalPosition;
        });

        // Two rows of 30 with 5 between: 65 high, 110 wide, hanging from the grid's object.
        Assert.Equal(new Vector2(0, 42.5f), inColumn);
        // In the column, 65 + 20 is 85, so the grid's top is at 42.5. Pinned bottom left, its
        // object stands at -540 + 55 across and -960 + 65 up, because the rows hang below it.
        Assert.Equal(new Vector2(-485, -895), pinned);
    }

    /// <summary>
    /// The margin is kept from the box's edge, not its centre: 540 - 30 - 100 is 410 and 960 - 40 -
    /// 50 is 870. On an axis where the anchor is centred, the margin has no effect.
    /// </summary>
    [Theory]
    [InlineData("TopLeft", -410, 870)]
    [InlineData("Top", 0, 870)]
    [InlineData("TopRight", 410, 870)]
    [InlineData("Left", -410, 0)]
    [InlineData("Centre", 0, 0)]
    [InlineData("Right", 410, 0)]
    [InlineData("BottomLeft", -410, -870)]
    [InlineData("Bottom", 0, -870)]
    [InlineData("BottomRight", 410, -870)]
    public void An_anchored_group_keeps_its_margin_from_the_edges_of_the_view(string corner, float x, float y)
    {
        var at = Anchored(canvas => canvas, Corner(corner));

        Assert.Equal(new Vector2(x, y), at);
    }

    /// <summary>
    /// Measured from the parent panel, not the view: 300 - 30 - 100 is 170 and 200 - 40 - 50 is
    /// 110.
    /// </summary>
    [Theory]
    [InlineData("TopLeft", -170, 110)]
    [InlineData("BottomRight", 170, -110)]
    public void An_anchored_group_on_a_panel_keeps_its_margin_from_the_panel_s_edges(string corner, float x, float y)
    {
        var at = Anchored(canvas => Box(canvas, new Vector2(600, 400)).Owner, Corner(corner));

        Assert.Equal(new Vector2(x, y), at);
    }

    [Fact]
    public void An_anchored_row_is_placed_by_the_room_its_children_take()
    {
        Vector2 at = default;
        using var run = TestScenes.Run(scene =>
        {
            var canvas = UiBuild.Canvas(scene, "Canvas");
            var row = UiBuild.Group(canvas, "Bar").AddComponent<Row>();
            row.Spacing = 10;
            foreach (var size in _three)
            {
                Box(row.Owner, size);
            }
            // Arranged before Place, which needs the row's extent: it has no picture to give it a
            // size.
            row.Arrange();
            var anchored = row.Owner.AddComponent<Anchored>();
            anchored.To = Anchor.TopRight;
            anchored.Margin = new Vector2(30, 20);
            anchored.Place();
            at = row.Owner.LocalPosition;
        });

        // The row takes 200 by 80, so 540 - 30 - 100 is 410 and 960 - 20 - 40 is 900.
        Assert.Equal(new Vector2(410, 900), at);
    }

    /// <summary>
    /// The margin comes off twice: 400 - 2 x 15 is 370, and 180 - 2 x 10 is 160. The first case
    /// holds Lines.Margin to 50.
    /// </summary>
    [Theory]
    [InlineData(false, Lines.Margin, 300)]
    [InlineData(false, 15, 370)]
    [InlineData(true, 10, 160)]
    public void A_line_across_a_card_is_as_wide_as_the_card_less_its_margin_at_each_side(bool laidOut, float margin, float width)
    {
        Vector2 size = default;
        using var run = TestScenes.Run(scene =>
        {
            // A card 400 by 600, or a row of the three children (180 wide): the line takes its height as given.
            var card = scene.CreateObject("Card");
            if (laidOut)
            {
                // No spacing is set and the test does not arrange this row, so Across has to get
                // its width from the children as they stand.
                card.AddComponent<Row>();
                foreach (var part in _three)
                {
                    Box(card, part);
                }
            }
            else
            {
                card.AddComponent<Image>().Size = new Vector2(400, 600);
            }
            size = Lines.Across(card, 70, margin);
        });

        Assert.Equal(new Vector2(width, 70), size);
    }

    // A 200 by 100 box anchored 30 in across and 40 down, in the parent the fixture gives.
    private static Vector2 Anchored(Func<SceneObject, SceneObject> parent, Anchor to)
    {
        Vector2 at = default;
        using var run = TestScenes.Run(scene =>
        {
            var box = Box(parent(UiBuild.Canvas(scene, "Canvas")), new Vector2(200, 100));
            var anchored = box.Owner.AddComponent<Anchored>();
            anchored.To = to;
            anchored.Margin = new Vector2(30, 40);
            anchored.Place();
            at = box.Owner.LocalPosition;
        });
        return at;
    }

    // The three children in a row (or a column) 10 apart, set up further by the case and arranged.
    private static List<SceneObject> Lay(bool row, Action<LineLayout> setUp)
    {
        // The set-up runs once the children exist, so it can reach them by index, and before
        // Arrange, so its settings count. The list keeps the order of _three, hidden and pinned
        // children included.
        var placed = new List<SceneObject>();
        using var run = TestScenes.Run(scene =>
        {
            var holder = scene.CreateObject("Line");
            LineLayout line = row ? holder.AddComponent<Row>() : holder.AddComponent<Column>();
            line.Spacing = 10;
            placed.AddRange(_three.Select(size => Box(holder, size).Owner));
            setUp(line);
            line.Arrange();
        });
        return placed;
    }

    // Three cells of 50 by 30 in two columns, 10 and 5 apart.
    private static GridLayout Grid(SceneObject holder)
    {
        // Three cells in two columns leave the second row half full, yet it counts as a whole row
        // in the height.
        var grid = holder.AddComponent<GridLayout>();
        grid.Columns = 2;
        grid.Cell = new Vector2(50, 30);
        grid.Spacing = new Vector2(10, 5);
        for (var i = 0; i < 3; i++)
        {
            Box(holder, grid.Cell);
        }
        grid.Arrange();
        return grid;
    }

    /// <summary>
    /// The parent must already belong to a scene, since the box is created in that one.
    /// </summary>
    private static Image Box(SceneObject parent, Vector2 size)
    {
        var image = parent.Scene!.CreateObject("Box", parent).AddComponent<Image>();
        image.Size = size;
        return image;
    }

    /// <summary>
    /// Finds the public static field of that name on Anchor, so a case can give its anchor as text.
    /// An unknown name fails on the null field instead of falling back to some anchor.
    /// </summary>
    private static Anchor Corner(string name) =>
        (Anchor)typeof(Anchor).GetField(name)!.GetValue(null)!;

    /// <summary>
    /// Reads "x,y" pairs parted by single spaces. The invariant culture keeps 67.5 readable on a
    /// machine that writes decimals with a comma.
    /// </summary>
    private static IEnumerable<Vector2> Points(string text) => text.Split(' ').Select(point =>
    {
        var xy = point.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    });
}
