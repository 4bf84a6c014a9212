/*
 * Checks small scene components and the loading of trial pictures and sounds from the data folder.
 * Components are added to nodes of a bare game and do their work when it steps, while trial files
 * must be written before the containers are told to load them. xUnit creates the class anew for
 * each test, so no game is shared between tests.
 */
namespace Tumblecube.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tall_screen_gets_a_centred_band_within_a_second()
    {
        var camera = game.World.Board.AddChild("camera").Add(new Camera());
        camera.Node.Add(new CameraViewPort());
        game.Step();
        Assert.Equal(new Rect(0, 0, 1, 1), camera.Viewport);

        game.World.ScreenSize = new Vector2(1080, 2340);
        game.Wait(1);
        // The band keeps 9:16: 1080 * 16 / 9 = 1920 of 2340 pixels, or 0.8205, with half of the
        // remaining 0.1795 below it.
        Assert.Equal(0.8205, camera.Viewport.Height, 0.0001);
        Assert.Equal(0.0897, camera.Viewport.Y, 0.0001);
    }

    /// <summary>
    /// A step adds 0.01. Exactly 2 still moves on, whereas anything above 2 or below 0 goes back to
    /// 1. Only x changes, since vertical is off.
    /// </summary>
    [Theory]
    [InlineData(2, 2.01f)]
    [InlineData(2.001f, 1)]
    [InlineData(-0.001f, 1)]
    public void A_scrolling_texture_starts_over_beyond_two(float offset, float next)
    {
        var image = game.World.Interface.AddImage("cube_red");
        image.TileOffset = new Vector2(offset);
        image.Node.Add(new UVMove { vertical = false });
        game.Step();
        Assert.Equal(new Vector2(next, offset), image.TileOffset);
    }

    [Fact]
    public void The_frame_rate_meter_counts_slow_seconds_and_keeps_its_maximum_through_a_reset()
    {
        var meter = FPSCalculate.AddToScene();
        // Powers of two are exact as floats, so the 32 frames below add up to exactly one second.
        // The average of 48 lies midway between the readings 64 and 32; it is not weighted by the
        // number of frames.
        meter.Measure(1f / 64);
        for (int frame = 0; frame < 32; frame++)
        {
            meter.Measure(1f / 32);
        }

        Assert.Equal((32, 64, 48, 1), (meter.MinimumFps, meter.MaximumFps, meter.AverageFps, meter.SpikeCount));
        Assert.Contains("FPS:32", game.ShownTexts);

        meter.Reset();
        Assert.Equal((0, 64, 0, 0), (meter.MinimumFps, meter.MaximumFps, meter.AverageFps, meter.SpikeCount));
    }

    [Fact]
    public void Trial_pictures_replace_the_sprites_of_a_tree()
    {
        using var photograph = game.Photograph(density: 0.05f);
        // The picture is found in a subfolder and despite the ".new" in its name. The three bytes
        // for the blue cube are no picture, so that one keeps its built-in sprite.
        Put("PictureFile/cubes/cube_red.new.png", photograph.Encode().ToArray());
        Put("PictureFile/cube_blue.png", [1, 2, 3]);
        var tree = game.World.Interface.AddChild("tree");
        var (red, blue) = (tree.AddImage("cube_red"), tree.AddImage("cube_blue"));

        IconContainer.Instance.LoadTestPicture();
        tree.Add(new ReloadPicture());
        game.Step();
        Assert.Equal(new Vector2(36, 64), red.Sprite?.Size);
        Assert.Same(Art.Get("cube_blue"), blue.Sprite);
    }

    [Fact]
    public void Trial_sounds_replace_the_clips()
    {
        Half[] samples = [Half.One, Half.NegativeOne, Half.Zero, Half.One];
        using var file = new MemoryStream();
        WavFile.Write(file, samples);
        Put("SoundFile/star1.wav", file.ToArray());
        // Cut off after 30 bytes, within the WAV header, so this clip must be left out.
        Put("SoundFile/star2.wav", file.ToArray()[..30]);

        AudioResContainer.Instance.LoadTestSoundResource();
        var clip = Assert.Single(AudioResContainer.Instance.Clips);
        Assert.Equal(SoundName.Star1, clip.Name);
        Assert.Equal(samples, clip.Render());
    }

    private void Put(string path, byte[] bytes) => AtomicFile.Write(Path.Combine(game.DataFolder, path), bytes);
}
