namespace Tumblecube.Game;

/// <summary>The three fireworks of a broken box while their fuses burn. Nothing falls into their cell until they are off.</summary>
public sealed class RocketBoxLauncher : Component
{
    /// <summary>The scale at which a launcher's fireworks are as large as they were in the box.</summary>
    public const float BoardScale = 0.6f;

    private const float FuseTime = 0.46f;

    private readonly Node[] rockets;

    public RocketBoxLauncher(Node root)
    {
        var rack = root.AddPixelSpace();
        rack.Scale /= BoardScale;
        rockets = Fireworks.AddRack(rack);
        foreach (var rocket in rockets)
        {
            rocket.AddParticles(Fireworks.Trail(), 0, -Fireworks.TailLength);
        }

        Utils.SetSortOrder(root, Fireworks.SortOrder);
    }

    public void SetData(int x, int y) => StartRoutine(ToLaunch(new CoordinateInfo(x, y)));

    private IEnumerator<Wait> ToLaunch(CoordinateInfo cell)
    {
        GamePlay.Instance.SetCellCanDropStatus([cell], canDropIn: false);
        AudioManager.Instance.PlaySound(SoundName.Sound_Blasting_Fuse);
        foreach (var rocket in rockets)
        {
            rocket.ShakeRotation(FuseTime, degrees: 9, vibrato: 30);
        }

        yield return Wait.Seconds(FuseTime);
        AudioManager.Instance.PlaySound(SoundName.Sound_Rocket_Launch);
        GamePlay.Instance.SetCellCanDropStatus([cell], canDropIn: true);
        RocketBoxWindow.Instance?.AddOne(rockets.Select(rocket => rocket.WorldPosition));
        Node.Destroy();
    }
}
