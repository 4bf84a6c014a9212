using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>The blitter clips to the board's mask by its spans of pixels, which must be those of Skia's own hard clip.</summary>
public sealed class MaskedBlitTests
{
    private const int Width = 160, Height = 140;

    /// <summary>Masks of cells with holes, in cells of any size, placed at any offset and scale and mirrored either way.</summary>
    [Fact]
    public void The_spans_are_the_pixels_of_skias_clip()
    {
        var random = new Random(30);
        using var bySkia = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bySkia);
        using var white = new SKPaint { Color = SKColors.White };
        for (int trial = 0; trial < 300; trial++)
        {
            var mask = new BoardMask();
            var cell = new Vector2(0.3f + (random.NextSingle() * 1.7f), 0.3f + (random.NextSingle() * 1.7f));
            mask.SetArea(Cells(random, cell));
            var flip = new Vector2(random.Next(2) == 0 ? 1 : -1, random.Next(3) == 0 ? 1 : -1);
            var toSurface = Matrix3x2.CreateScale(flip * (4 + (random.NextSingle() * 20)))
                * Matrix3x2.CreateTranslation((random.NextSingle() * Width) - 20, (random.NextSingle() * Height) - 20);
            var clip = new SKRectI(random.Next(30), random.Next(30), Width - random.Next(30), Height - random.Next(30));

            canvas.Clear();
            canvas.Save();
            canvas.ClipRect(clip);
            canvas.SetMatrix(Painter.ToSkia(toSurface));
            canvas.ClipPath(mask.Outline);
            canvas.ResetMatrix();
            canvas.DrawPaint(white);
            canvas.Restore();

            var spans = mask.SpansOn(toSurface, clip);
            Assert.NotNull(spans);
            for (int y = 0; y < Height; y++)
            {
                var row = new bool[Width];
                var edges = spans.Row(y);
                for (int i = 0; i < edges.Length; i += 2)
                {
                    row.AsSpan(edges[i], edges[i + 1] - edges[i]).Fill(true);
                }

                for (int x = 0; x < Width; x++)
                {
                    Assert.True(row[x] == (bySkia.GetPixel(x, y).Alpha > 0), $"trial {trial}: pixel ({x}, {y})");
                }
            }
        }
    }

    [Fact]
    public void A_turned_mask_is_left_to_skia()
    {
        var mask = new BoardMask();
        mask.SetArea(Cells(new Random(1), Vector2.One));
        Assert.Null(mask.SpansOn(Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateScale(10), SKRectI.Create(Width, Height)));
    }

    /// <summary>
    /// Pictures inside and outside a mask with holes, in turn, among particles gathered by the blitter: copies, tinted ones
    /// and turned ones, each drawn in its place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Masked_pictures_among_gathered_draws_look_as_skia_draws_them(int seed)
    {
        using var game = InAndOutOfMask(seed);
        BlitterTests.AssertSameAsSkia(game);
    }

    /// <summary>
    /// Entering and leaving the mask, and copying a picture among gathered draws, lay nothing down: once the mask's spans are
    /// found for its placement, a frame lays its gathering down only at its end.
    /// </summary>
    [Fact]
    public void Masked_pictures_and_copies_join_one_gathering()
    {
        using var game = InAndOutOfMask(seed: 2);
        using var renderer = new Renderer();
        renderer.Photograph(game.World).Dispose();
        renderer.Photograph(game.World).Dispose();
        Assert.Equal(1, renderer.LayDowns);
    }

    private static TestGame InAndOutOfMask(int seed)
    {
        var random = new Random(seed);
        var game = TestGame.Bare();
        var board = game.World.Board;
        board.AddChild("camera", 3, 3).Add(new Camera());
        board.AddChild("mask").Add(new BoardMask()).SetArea(Cells(random, Vector2.One));
        string[] sprites = ["cell_tile", "piece_rainbow_ball", "fx_star"];
        for (int i = 0; i < 60; i++)
        {
            var image = board.AddImage(sprites[random.Next(sprites.Length)], random.NextSingle() * 7, random.NextSingle() * 7);
            (image.SortOrder, image.IsMasked) = (i, random.Next(2) == 0);
            switch (random.Next(3))
            {
                case 0:
                    image.Color = new Color(1, 0.7f, 0.4f, 0.9f);
                    break;
                case 1:
                    image.Node.Rotation = random.NextSingle() * 360;
                    break;
                default:
                    image.Color = Color.White with { A = random.Next(2) == 0 ? 1 : 0.6f };
                    break;
            }
        }

        game.Step();
        return game;
    }

    /// <summary>Cells of a 7 x 7 grid, about two in three of them, so that the outline has holes and notches.</summary>
    private static List<Rect> Cells(Random random, Vector2 cell)
    {
        var cells = new List<Rect>();
        for (int row = 0; row < 7; row++)
        {
            for (int column = 0; column < 7; column++)
            {
                if (random.Next(3) > 0)
                {
                    cells.Add(new Rect(column * cell.X, row * cell.Y, cell.X, cell.Y));
                }
            }
        }

        return cells;
    }
}
