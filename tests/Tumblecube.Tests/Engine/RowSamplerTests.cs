using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class RowSamplerTests
{
    /// <summary>
    /// Lines of samples, upright, turned, mirrored, enlarged and shrunk, from images of any size and ink, from anywhere in the
    /// image (on whole pixels too) for as long as they stay inside it, as the blitter asks for them, come within a few levels
    /// of each channel of bilinear sampling worked out in full here, and stay premultiplied.
    /// </summary>
    [Fact]
    public void Samples_come_within_a_few_levels_of_bilinear_sampling()
    {
        const int One = 1 << 16;
        const int Longest = 70;
        var random = new Random(20261231);
        int checkedSamples = 0;
        for (int round = 0; round < 400; round++)
        {
            var (width, height) = (random.Next(2, 48), random.Next(2, 48));
            var image = RandomImage(random, width, height);
            float angle = (round % 3) switch { 0 => 0, 1 => random.Next(4) * MathF.PI / 2, _ => random.NextSingle() * MathF.Tau };
            float scale = random.Next(4) == 0 ? 1 : 0.4f + (random.NextSingle() * 4);
            var mirror = new Vector2(random.Next(2) == 0 ? 1 : -1, 1);
            var toImage = Matrix3x2.CreateScale(mirror / scale) * Matrix3x2.CreateRotation(angle);
            var along = new Vector2(toImage.M11, toImage.M12);
            var sampler = new RowSampler(image, new SKSizeI(width, height), toImage, new uint[RowSampler.ScratchFor(Longest)]);
            var (du, dv) = ((int)(toImage.M11 * One), (int)(toImage.M12 * One));
            for (int line = 0; line < 4; line++)
            {
                var start = random.Next(3) == 0
                    ? new Vector2(random.Next(width) + 0.5f, random.Next(height) + 0.5f)
                    : new Vector2(random.NextSingle() * width, random.NextSingle() * height);
                int count = 0;
                while (count < Longest && IsInside(start + (along * count), width, height))
                {
                    count++;
                }

                var samples = sampler.Sample(start, count).ToArray();
                var (u, v) = ((int)((start.X - 0.5f) * One), (int)((start.Y - 0.5f) * One));
                for (int i = 0; i < count; i++, checkedSamples++)
                {
                    double x = Math.Clamp(u + ((long)i * du), 0, ((width - 1L) * One) - 1) / (double)One;
                    double y = Math.Clamp(v + ((long)i * dv), 0, ((height - 1L) * One) - 1) / (double)One;
                    AssertNear(Bilinear(image, width, x, y), samples[i], $"round {round}, line {line}, sample {i}");
                }
            }
        }

        Assert.True(checkedSamples > 10_000, $"{checkedSamples} samples");
    }

    /// <summary>
    /// A line laid over the pixels under it as it is sampled leaves the pixels that blending its stored samples does, for
    /// lines upright, enlarged and turned, of any length and from anywhere, under any tint or copy, and the pixels after
    /// its end as they were; where it cannot be laid so, nothing is drawn.
    /// </summary>
    [Fact]
    public void A_line_laid_as_it_is_sampled_leaves_the_pixels_that_blending_its_samples_does()
    {
        const int Longest = 70;
        var random = new Random(20261230);
        int laid = 0;
        for (int round = 0; round < 300; round++)
        {
            var (width, height) = (random.Next(2, 40), random.Next(2, 40));
            var size = new SKSizeI(width, height);
            var image = RandomImage(random, width, height);

            // Clear rows and columns, as round a glow, where whole blocks are clear in one row or in both.
            var (clearRows, clearColumns) = (random.Next(height), random.Next(width));
            for (int i = 0; i < image.Length; i++)
            {
                image[i] = i / width < clearRows || i % width < clearColumns ? 0 : image[i];
            }

            float angle = round % 2 == 0 ? 0 : random.NextSingle() * MathF.Tau;
            float scale = random.Next(4) == 0 ? 1 : 0.4f + (random.NextSingle() * 4);
            var toImage = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateRotation(angle);
            var tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
            var blender = random.Next(3) == 0 ? RowBlender.Copy((byte)random.Next(256)) : new RowBlender(tint, random.Next(2) == 0);
            var laying = new RowSampler(image, size, toImage, new uint[RowSampler.ScratchFor(Longest)]);
            var sampling = new RowSampler(image, size, toImage, new uint[RowSampler.ScratchFor(Longest)]);
            for (int line = 0; line < 6; line++)
            {
                var start = random.Next(3) == 0
                    ? new Vector2(random.Next(width) + 0.5f, random.Next(height) + 0.5f)
                    : new Vector2(random.NextSingle() * width, random.NextSingle() * height);
                int count = 0, longest = random.Next(1, Longest);
                while (count < longest && IsInside(start + (new Vector2(toImage.M11, toImage.M12) * count), width, height))
                {
                    count++;
                }

                var under = RandomImage(random, count + random.Next(8), 1);
                var before = under.ToArray();
                var expected = under.ToArray();
                var samples = sampling.Sample(start, count);
                blender.Blend(samples[..Math.Min(samples.Length, expected.Length)], expected);
                if (laying.TrySampleOnto(start, count, blender, under))
                {
                    laid++;
                    Assert.True(expected.SequenceEqual(under), $"round {round}, line {line}");
                }
                else
                {
                    Assert.True(before.SequenceEqual(under), $"round {round}, line {line} was drawn on");
                }
            }
        }

        // Where the processor cannot multiply bytes, every line is sampled and blended apart.
        Assert.True(System.Runtime.Intrinsics.X86.Avx2.IsSupported && RowBlender.BlendsBlocks ? laid > 500 : laid == 0, $"{laid} lines laid");
    }

    /// <summary>
    /// A tint beyond the range of a colour, as an easing that overshoots makes, blends as the nearest colour within it, and
    /// a channel that is no number as a nought, whether its light is added or laid over.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1.5f, float.NaN, 2, 0, 1, 0, 1)]
    [InlineData(float.NegativeInfinity, float.PositiveInfinity, -0f, 0.5f, 0, 1, 0, 0.5f)]
    [InlineData(0.3f, 0.6f, 0.9f, float.NaN, 0, 0, 0, 0)]
    [InlineData(0.3f, -2, 0.9f, -1, 0, 0, 0, 0)]
    public void A_tint_out_of_range_blends_as_the_nearest_colour(float r, float g, float b, float a, float nearR, float nearG, float nearB, float nearA)
    {
        var random = new Random(9);
        var (source, under) = (RandomImage(random, 37, 1), RandomImage(random, 37, 1));
        foreach (bool additive in (ReadOnlySpan<bool>)[false, true])
        {
            var (beyond, within) = (under.ToArray(), under.ToArray());
            new RowBlender(new Color(r, g, b, a), additive).Blend(source, beyond);
            new RowBlender(new Color(nearR, nearG, nearB, nearA), additive).Blend(source, within);
            Assert.Equal(within, beyond);
        }
    }

    private static bool IsInside(Vector2 place, int width, int height) => place.X >= 0 && place.Y >= 0 && place.X <= width && place.Y <= height;

    private static uint[] RandomImage(Random random, int width, int height)
    {
        var image = new uint[width * height];
        bool isOpaque = random.Next(4) == 0;
        for (int i = 0; i < image.Length; i++)
        {
            int alpha = isOpaque ? 255 : random.Next(3) switch { 0 => 0, 1 => 255, _ => random.Next(256) };
            image[i] = (uint)alpha << 24 | (uint)random.Next(alpha + 1) << 16 | (uint)random.Next(alpha + 1) << 8 | (uint)random.Next(alpha + 1);
        }

        return image;
    }

    /// <summary>The four channels at a place measured from the first pixel's centre, as doubles.</summary>
    private static double[] Bilinear(uint[] image, int width, double x, double y)
    {
        var (left, top) = ((int)x, (int)y);
        var (across, down) = (x - left, y - top);
        return [.. Enumerable.Range(0, 4).Select(channel =>
        {
            double At(int column, int row) => (image[(row * width) + column] >> (8 * channel)) & 0xff;
            double upper = At(left, top) + ((At(left + 1, top) - At(left, top)) * across);
            double lower = At(left, top + 1) + ((At(left + 1, top + 1) - At(left, top + 1)) * across);
            return upper + ((lower - upper) * down);
        })];
    }

    private static void AssertNear(double[] expected, uint sample, string where)
    {
        var channels = Enumerable.Range(0, 4).Select(channel => (int)((sample >> (8 * channel)) & 0xff)).ToArray();
        for (int channel = 0; channel < 4; channel++)
        {
            Assert.True(Math.Abs(channels[channel] - expected[channel]) <= 4, $"{where}: channel {channel} is {channels[channel]}, not {expected[channel]:F1}");
        }

        Assert.True(channels[..3].All(channel => channel <= channels[3]), $"{where}: {sample:x8} is not premultiplied");
    }
}
