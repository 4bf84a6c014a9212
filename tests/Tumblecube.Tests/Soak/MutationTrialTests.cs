/*
 * Runs the trials of kind "stored" against one shared sample save, expects null from each, then
 * requires a damaged key outside the sample's reads, without which the trials would cover only
 * those.
 */
namespace Tumblecube.Tests;

public sealed class MutationTrialTests
{
    [Fact]
    public void Stored_trials_damage_keys_that_the_sample_save_never_read()
    {
        var save = SampleSave.Create();
        var trials = Trials.Seeds(1, 240).Select(seed => new MutationTrial(seed, save)).Where(trial => trial.Kind == "stored").ToList();
        foreach (var trial in trials)
        {
            Assert.Null(trial.Run());
        }

        var sampled = save.Reads.Select(read => read.Key).ToHashSet();
        Assert.Contains(trials.SelectMany(trial => trial.DamagedKeys), key => !sampled.Contains(key));
    }
}
