/*
 * Draws small scenes in a bare game and checks the pixels, along with the point conversions, text
 * layout and memory use behind them. Each test gets a game of its own, whose camera stands at
 * board point (10, 20), so what is put there appears at the centre of the picture. PixelAt
 * photographs the game anew at each call, so a test can change a node between two reads and see
 * the effect at once.
 */
using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestGame game = TestGame.Bare();

    public DrawingTests() => game.World.Board.AddChild("camera", 10, 20).Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_board_is_drawn_by_order_then_depth_inside_its_mask()
    {
        var red = BoardSquare(Red);
        var blue = BoardSquare(Blue);
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));

        // Both squares have the same order here, so depth decides, and the lower Z is drawn over
        // the other.
        red.Node.Z = -1;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        (blue.SortOrder, blue.IsMasked) = (1, true);
        // Order 1 puts blue on top again in spite of red's depth, but only within the mask, which
        // reaches right and up from its node. At (20, 20) blue covers red; (20, -20) lies below
        // the mask, where blue is cut away and red is seen.
        game.World.Board.AddChild("mask", 10, 20).Add(new BoardMask()).SetArea([new Rect(0, 0, 1, 1)]);
        Assert.Equal((SKColors.Blue, SKColors.Red), (PixelAt(20, 20), PixelAt(20, -20)));
    }

    [Fact]
    public void Tints_multiply_and_fills_reveal()
    {
        // Multiplied part by part, (1, 1, 0) and (0, 1, 1) give (0, 1, 0), which is lime. A fill
        // of a half keeps the left side, and the well colour shows on the right.
        var box = game.World.Interface.AddBox(new BoxStyle(new Color(1, 1, 0), new Color(1, 1, 0), 0) { LipHeight = 1 }, 0, 0, 100, 100);
        (box.Color, box.Fill) = (new Color(0, 1, 1), 0.5f);
        Assert.Equal((SKColors.Lime, Palette.Well.ToSkia()), (PixelAt(-20, 0), PixelAt(20, 0)));

        (box.FillMethod, box.Fill) = (FillMethod.Radial, 0.25f);
        // A radial quarter covers the top right of the box and leaves the top left bare.
        Assert.Equal((SKColors.Lime, Palette.Well.ToSkia()), (PixelAt(20, 20), PixelAt(-20, 20)));
    }

    /// <summary>A visual's own opacity and its node's both show in what it draws: white at a half of a half over what is under it.</summary>
    [Fact]
    public void Opacities_multiply()
    {
        // Read before the image is added, as the expected colour is worked out from what lies
        // beneath.
        var under = PixelAt(0, 0);
        var white = Sprite.FromSvg("white", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><rect width="30" height="30" fill="white"/></svg>
            """);
        var image = game.World.Interface.AddImage(white, side: 100);
        (image.Color, image.Node.Alpha) = (new Color(1, 1, 1, 0.5f), 0.5f);
        var seen = PixelAt(0, 0);
        foreach (var (below, shown) in new[] { (under.Red, seen.Red), (under.Green, seen.Green), (under.Blue, seen.Blue) })
        {
            // A half of a half leaves white at a quarter, so each channel moves a quarter of its
            // way to 255: 55 would become 55 + 200 / 4 = 105. Two steps either way allow for
            // rounding.
            Assert.InRange(shown, below + ((255 - below) / 4) - 2, below + ((255 - below) / 4) + 2);
        }
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_at_any_size()
    {
        var framed = Sprite.FromSvg("framed", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30">
              <rect width="30" height="30" fill="red"/>
              <rect x="10" y="10" width="10" height="10" fill="blue"/>
            </svg>
            """);
        // The box reaches 200 to each side and 100 up and down. (195, 0) and (0, -95) are 5 inside
        // an edge, within the border of 10, while (185, 85) is 15 inside both edges and so blue. A
        // picture merely stretched would have a border 133 wide and be red there.
        game.World.Interface.AddBox(new NineSlice(framed, Border: 10), 0, 0, 400, 200);
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Red), (PixelAt(195, 0), PixelAt(185, 85), PixelAt(0, -95)));
    }

    /// <summary>A glow on a shade, enlarged as an aura is, drawn as one picture and as two.</summary>
    [Fact]
    public void A_stack_looks_as_its_layers_drawn_one_over_the_other()
    {
        var (shade, glow, tint) = (Art.Get("aura_shade"), Art.Get("fx_glow"), Color.Hex(0xff9df0));
        using var apart = TestGame.Bare();
        apart.World.Interface.AddImage(shade, side: 810);
        apart.World.Interface.AddImage(glow, side: 600).BaseColor = tint;
        using var stacked = TestGame.Bare();
        // The glow's scale is its share of the shade's side: 600 / 810 is 0.6 / 0.81, about 0.74.
        stacked.World.Interface.AddImage(Sprite.Stack("aura", [new(shade, 1, Color.White), new(glow, 0.6f / 0.81f, tint)]), side: 810);

        using var twice = apart.Photograph();
        using var once = stacked.Photograph();
        using var twicePixels = SKBitmap.FromImage(twice);
        using var oncePixels = SKBitmap.FromImage(once);
        // Compares the pictures byte by byte and takes the largest gap, so one pixel that is off
        // by more than 6 in a channel fails the test.
        Assert.InRange(twicePixels.Bytes.Zip(oncePixels.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 6);
    }

    [Fact]
    public void Each_layer_of_a_stack_keeps_its_own_shape()
    {
        var wide = Sprite.FromSvg("wide", () => Bar(40, 10, "#f00"));
        var tall = Sprite.FromSvg("tall", () => Bar(10, 40, "#00f"));
        // The longer side of 40 becomes 200, so each bar is 200 by 50. The later layer lies on
        // top, which makes the centre red. The corner at (80, 80) stays bare only if neither bar
        // is stretched to a square.
        game.World.Interface.AddImage(Sprite.Stack("cross", [new(tall, 1, Color.White), new(wide, 1, Color.White)]), side: 200);

        Assert.Equal(
            (SKColors.Red, SKColors.Red, SKColors.Blue, Palette.Well.ToSkia()),
            (PixelAt(0, 0), PixelAt(80, 0), PixelAt(0, 80), PixelAt(80, 80)));

        static string Bar(int width, int height, string fill) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><rect width="{width}" height="{height}" fill="{fill}"/></svg>""";
    }

    [Fact]
    public void Points_convert_between_board_screen_and_a_wide_window()
    {
        // The item is 1 right of the camera and 2 below it, at 100 screen units to a board unit.
        // It is switched off, and still has a screen position.
        var onBoard = game.World.Board.AddChild("item", 11, 18).SetActive(false);
        Assert.Equal(0, Vector2.Distance(new Vector2(100, -200), onBoard.ScreenPosition), 0.01);

        // The height limits the scale to 640 / 1280 = 0.5. From the window's centre (800, 320),
        // the point lies 50 to the right and 100 down, as y turns over: (850, 420).
        var viewport = new Viewport(World.PortraitSize, new Vector2(1600, 640));
        Assert.Equal(new Vector2(850, 420), viewport.ToSurface(new Vector2(100, -200)));
        Assert.Equal(new Vector2(100, -200), viewport.ToScreen(new Vector2(850, 420)));
    }

    [Theory]
    [InlineData("Several short words that need more than one line", false)]
    [InlineData("没有空格的长句子也可以在任何两个字之间换行。", false)]
    [InlineData("動画を見てコインと交換しよう。", false)]
    [InlineData("プライバシーポリシー", true)]
    [InlineData("Donaudampfschifffahrt", true)]
    public void Text_wraps_or_shrinks_into_its_box(string text, bool shrinks)
    {
        // Text shrinks only where it has no place to break; otherwise it wraps at full size.
        var layout = new TextLayout(text, Styles.Body, new Vector2(240, 200));
        Assert.InRange(layout.Size.X, 100, 240.5f);
        Assert.Equal(shrinks, layout.FontSize < Styles.Body.Size);
    }

    [Fact]
    public void Centred_lines_are_evened_out_without_gaining_a_line()
    {
        const string Text = "tent tent tent tent";
        static Vector2 SizeOf(string text, TextAlign align, float width = 0) =>
            new TextLayout(text, Styles.Body.Aligned(align), new Vector2(width, 0)).Size;

        // Ten less than the whole line leaves no room for the fourth word. Left-aligned text then
        // breaks as three and one, centred text as two and two, and both have two lines.
        float roomForThreeWords = SizeOf(Text, TextAlign.Left).X - 10;
        Assert.Equal(SizeOf("tent tent\ntent tent", TextAlign.Left), SizeOf(Text, TextAlign.Centre, roomForThreeWords));
        Assert.Equal(SizeOf("tent tent tent\ntent", TextAlign.Left), SizeOf(Text, TextAlign.Left, roomForThreeWords));
    }

    [Fact]
    public void Colour_tags_take_no_room() => Assert.Equal(
        new TextLayout("ab", Styles.Body, default).Size, new TextLayout("a<color=#ff0000ff>b</color>", Styles.Body, default).Size);

    [Fact]
    public void A_step_with_nothing_moving_allocates_nothing()
    {
        // The notice, the click and the wait come before the first reading of the counter, so what
        // they allocate is not counted.
        SaveFailureNotice.Show();
        game.ClickAt(Vector2.Zero);
        game.Wait(2);

        // The counter covers this thread alone, so tests that run beside this one do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            game.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Box BoardSquare(Color color) => game.World.Board.AddBox(BoxStyle.Flat(color), 10, 20, 100, 100);

    /// <summary>
    /// Takes a point measured from the centre with y upwards, and turns it into a bitmap position,
    /// which counts from the top left: (20, -20) reads pixel (380, 660).
    /// </summary>
    private SKColor PixelAt(int x, int y)
    {
        using var image = game.Photograph();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(360 + x, 640 - y);
    }
}
