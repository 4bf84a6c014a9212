namespace Tumblecube.Game;

/// <summary>The overlay in which the missiles of broken rocket boxes seek out the level's targets.</summary>
public sealed class RocketBoxWindow : FlightOverlay
{
    private const float ClimbHeight = 200, ClimbJitter = 20, SideJitter = 60;

    public static RocketBoxWindow? Instance => World.Current.Find<RocketBoxWindow>();

    /// <summary>Launches one missile from each point of the board, up to one for each of a box's fireworks.</summary>
    public void AddOne(IEnumerable<Vector3> posList)
    {
        foreach (var (worldPos, template) in posList.Zip(RocketBoxMissileObj.Templates))
        {
            var start = PointOver(worldPos);
            float height = ClimbHeight + Jitter(ClimbJitter);
            var climb = new Vector3(Jitter(SideJitter), height, 0);
            Launch<RocketBoxMissileObj>(template, start).SetData(start + climb);
        }
    }

    /// <summary>
    /// Chooses a cell that serves an unmet target, or else any cube; null when there is neither. Two missiles share a
    /// cell only when no other is left.
    /// </summary>
    public PetTargetInfo? GetOneDestPos()
    {
        var picker = PetManager.Instance;
        var candidates = Board.mTargetList
            .Where(target => !target.IsMet)
            .SelectMany(target => picker.GetTargetInfo(target.type, target.color, target.destNum - target.curNum))
            .ToList();
        if (candidates.Count == 0)
        {
            candidates = picker.GetTargetInfo(EItemType.cube, EColorType.autoMax, 1);
        }

        if (Promise(candidates.Select(candidate => candidate.Position)) is { } cell)
        {
            return candidates.Find(candidate => candidate.Position == cell);
        }

        return candidates.Count > 0 ? Dice.Rules.Pick(candidates) : null;
    }

    public void OneElementArrival(PetTargetInfo target)
    {
        OneElementArrival(target.Position);
        Fireworks.Burst.Create(Board.mContent, target.worldPos).Destroy(Fireworks.Lifetime);
        AudioManager.Instance.PlaySound(SoundName.Sound_Rocket_Explode);
    }

    protected override void Land(CoordinateInfo cell) => Board.DestroyItemWithProp(cell.x, cell.y, 1);
}
