namespace Tumblecube.Game;

/// <summary>The jolt of a counter when something lands in it. Its one tween is restarted, so quick landings never add up.</summary>
internal sealed class LandingShake(Node counter)
{
    private Tween? shake;

    public void Play()
    {
        if (shake is null)
        {
            shake = counter.ShakeScale(0.1f, new Vector2(0.1f));
        }
        else
        {
            shake.Restart();
        }
    }
}
