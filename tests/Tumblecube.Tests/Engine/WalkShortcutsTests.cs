using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>The shortcuts that the walk over the scene and its particles takes give what the long ways give, bit for bit.</summary>
public sealed class WalkShortcutsTests
{
    private static readonly float[] Depths =
        [0f, -0f, 1, -1, 2.5f, -2.5f, 1e-30f, -1e-30f, float.Epsilon, -float.Epsilon, float.MaxValue, float.PositiveInfinity, float.NegativeInfinity];

    private static readonly int[] Orders = [0, 1, -1, 2, short.MaxValue, short.MinValue];

    /// <summary>Sorted keys put the items in the order of their sorting order, then far to near, then first come first.</summary>
    [Fact]
    public void Board_keys_sort_as_order_then_depth_then_place()
    {
        var dice = new Dice(7);
        var items = Enumerable.Range(0, 3000).Select(index => (Order: dice.Pick(Orders), Z: dice.Pick(Depths), Index: index)).ToList();
        var expected = items.OrderBy(item => item.Order).ThenByDescending(item => item.Z).Select(item => item.Index);
        var keys = items.Select(item => Renderer.KeyOf(item.Order, item.Z, item.Index)!.Value).Order();
        Assert.Equal(expected, keys.Select(key => (int)(key & 0xFFFF)));
    }

    [Theory]
    [InlineData(short.MaxValue + 1, 0f, 0)]
    [InlineData(short.MinValue - 1, 0f, 0)]
    [InlineData(0, float.NaN, 0)]
    [InlineData(0, 0f, 0x10000)]
    public void What_a_key_cannot_hold_has_none(int order, float z, int index) => Assert.Null(Renderer.KeyOf(order, z, index));

    /// <summary>
    /// A particle that flutters is squashed as it goes, edge on at a quarter of a flutter and whole again at a half; one that
    /// does not flutter keeps its height.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_particle_flutters_only_where_its_recipe_says(float flutter)
    {
        using var game = TestGame.Bare();
        using var before = game.Photograph();
        using var was = SKBitmap.FromImage(before);
        var leaf = new ParticleRecipe(Art.Get("fx_star")) { Count = 1, Life = 10, Size = 300, Flutter = flutter };
        game.World.Interface.AddChild("leaf").AddParticles([leaf]);
        var inked = Enumerable.Range(0, 8).Select(_ => Inked(game.After(0.125))).ToArray();
        float least = inked.Min() / (float)inked.Max();
        Assert.True(flutter > 0 ? least < 0.25f : least > 0.95f, $"{string.Join(", ", inked)} pixels inked");

        int Inked(TestGame game)
        {
            using var after = game.Photograph();
            using var now = SKBitmap.FromImage(after);
            return was.Pixels.Zip(now.Pixels).Count(pair => pair.First != pair.Second);
        }
    }

    [Fact]
    public void A_particle_turns_as_a_rotation_matrix_does()
    {
        var angles = new List<float>();
        foreach (float mark in (ReadOnlySpan<float>)[0, MathF.PI / 2, -MathF.PI / 2, MathF.PI, -MathF.PI, 3, -3, 0.001f * MathF.PI / 180f])
        {
            foreach (float near in (ReadOnlySpan<float>)[mark, -mark, mark + (0.001f * MathF.PI / 180f), mark - (0.001f * MathF.PI / 180f)])
            {
                float below = near, above = near;
                for (int step = 0; step < 40; step++, below = MathF.BitDecrement(below), above = MathF.BitIncrement(above))
                {
                    angles.AddRange([below, above]);
                }
            }
        }

        var dice = new Dice(3);
        angles.AddRange(Enumerable.Range(0, 20000).Select(_ => dice.Range(-8f, 8f)));
        angles.AddRange([-0f, float.NaN, float.PositiveInfinity, 1e-30f, 400]);
        foreach (float radians in angles)
        {
            Assert.True(Bits(Matrix3x2.CreateRotation(radians)) == Bits(Particles.Turn(radians)), $"at {radians:R}");
        }

        static (int, int, int, int, int, int) Bits(Matrix3x2 m) => (
            BitConverter.SingleToInt32Bits(m.M11), BitConverter.SingleToInt32Bits(m.M12), BitConverter.SingleToInt32Bits(m.M21),
            BitConverter.SingleToInt32Bits(m.M22), BitConverter.SingleToInt32Bits(m.M31), BitConverter.SingleToInt32Bits(m.M32));
    }
}
