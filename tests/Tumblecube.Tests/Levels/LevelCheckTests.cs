namespace Tumblecube.Tests;

public sealed class LevelCheckTests
{
    private const string Cubes = "? ? ? ? / ? ? ? ? / ? ? ? ?";

    [Theory]
    [InlineData("box=1", $"{Cubes} / ? box ? ?", null)]
    [InlineData("box=2", $"{Cubes} / ? box ? ?", "游戏目标数量不等")]
    [InlineData("o=5", Cubes, "did not win")]
    [InlineData("r=5", "? ? ? / ? ? ?", "too few free cubes")]
    [InlineData("r=5", $"{Cubes} / ? box:purple ? ?", "never drops")]
    [InlineData("box=1", $"{Cubes} / ? box:4 ? ?", "hit points")]
    [InlineData("r=5", $"{Cubes} / {Cubes} / {Cubes} / ? ? ? ?", "too large")]
    [InlineData("r=5", $"{Cubes} / ? oven ? ?", "no target asks")]
    [InlineData("pencil=5", $"? pencil_box ? ? / {Cubes}", "above other cells")]
    [InlineData("bear=1", $"{Cubes} / ? bear ? ?", "no way to go")]
    [InlineData("bear=1", $". . ? ? / bear:big . ? ? / ? - ? ? / {Cubes}", "no way to go")]
    [InlineData("shelf=1", $"{Cubes} / ? shelf+grass ? ?", "under a layer")]
    [InlineData("r=5", $"{Cubes} / ? ?+in_1 ? ?", "the gate in_1 at (49, 80) has no exit")]
    [InlineData("r=5", $"?+out_1 ? ? ? / ? ?+in_1 ? ? / {Cubes}", "on no path")]
    [InlineData("box=1", $"{Cubes} / v ? box ? ?", "cannot scroll")]
    [InlineData("r=5", $"{Cubes} / ? big_rocket:down:red ? ?", "two items share the cell")]
    [InlineData("r=5", $"{Cubes} / ? colorBall:none ? ?", "has no cube colour")]
    public void TheCheckNamesWhatIsWrongWithALevel(string targets, string rows, string? fault)
    {
        var layout = LevelText.Parse($"targets: {targets}\ndrops: y r b\n{rows.Replace('/', '\n')}");
        byte[] file = Tuning.Finish(layout, new Allowance(Moves: 20, Score: 1000)).ToBytes();

        var faults = LevelCheck.LevelFaults("level_0018", number: 18, file, seeds: 3);

        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(fault, Assert.Single(faults));
        }
    }
}
