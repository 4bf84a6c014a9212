namespace Tumblecube.Game;

/// <summary>A sandcastle with a turret for each hit point. A turret that falls spills sand to both sides.</summary>
public sealed class SmallTowerElement : StagedElement
{
    private const int SpillOrder = 5;

    /// <summary>The spills for reaching one, two and three hit points.</summary>
    private readonly Particles[] mEffectList;

    public SmallTowerElement(Node root)
        : base(root, ["sandcastle_1", "sandcastle_2", "sandcastle_3", "sandcastle_4"])
    {
        mEffectList = [AddSpill(height: 4), AddSpill(height: 10), AddSpill(height: 18)];
        mAc_Refresh += Spill;
    }

    private Particles AddSpill(float height)
    {
        var spill = Body.AddParticles(Debris.SandSpill(), 0, height);
        spill.Node.SetActive(false);
        return spill;
    }

    private void Spill()
    {
        if (mEffectList.ElementAtOrDefault(mData.hitPoint - 1) is { } spill)
        {
            (spill.SortOrder, spill.IsMasked) = (SpillOrder, false);
            spill.Node.SetActive(true);
        }
    }
}
