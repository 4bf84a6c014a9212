/*
 * Builds one star of a row of three and plays its arrival. The constructor places a socket that
 * stays in view, and hides the star and its sparks. Fall starts the drop, and the caller must call
 * Strike itself, ImpactSeconds later, for the sound and sparks. Hide puts both away again, ready
 * for another Fall.
 */
namespace Tumblecube.Game;

/// <summary>One of the victory window's stars, which slams into its socket.</summary>
internal sealed class VictoryStar
{
    /// <summary>The time from its appearance to its sound and sparks.</summary>
    public const float ImpactSeconds = 0.25f;

    /// <summary>
    /// Is 0.05 s longer than ImpactSeconds, so the sound and sparks come just before the star
    /// lands.
    /// </summary>
    private const float FallSeconds = 0.3f;

    private readonly Node star;
    private readonly Node sparks;
    private readonly Vector3 socket;
    private readonly Vector3 origin;
    private readonly string sound;

    /// <param name="side">-1 for the left star, 0 for the middle one, 1 for the right one.</param>
    public VictoryStar(Node sockets, Node stars, int side, string sound)
    {
        this.sound = sound;
        float size = side == 0 ? 190 : 152;
        // The side stars are smaller, sit lower and drop in from further out. For side 1 the
        // socket is at (166, -36) and the fall begins at (326, 184); the middle star falls
        // straight down from (0, 220).
        socket = new Vector3(side * 166, side == 0 ? 0 : -36, 0);
        origin = socket + new Vector3(side * 160, 220, 0);
        sockets.AddImage("victory_star_socket", socket.X, socket.Y, size).Node.Rotation = side * -14;
        star = stars.AddImage("victory_star", side: size).Named("earnedStar").Node.SetActive(false);
        star.Rotation = side * -14;
        sparks = stars.AddParticles([.. LevelSparks.Burst(340), Ornaments.Twinkles(size, size, 3)], socket.X, socket.Y).Node;
        sparks.SetActive(false);
    }

    public void Fall()
    {
        // Position, alpha and scale are all set anew, so the fall can be played again whatever
        // state the last one left.
        star.Position = origin;
        star.Alpha = 0;
        star.SetActive(true).SetScale(6).Sequence()
            .Append(star.TweenScale(0.9f, FallSeconds).SetEase(Ease.InCubic))
            .Join(star.TweenMove(socket, FallSeconds).SetEase(Ease.InCubic))
            .Join(star.TweenAlpha(1, FallSeconds).SetEase(Ease.InQuad))
            .Append(star.TweenScale(1.05f, 0.08f).SetEase(Ease.Linear))
            .Append(star.TweenScale(1, 0.08f).SetEase(Ease.Linear));
    }

    public void Strike()
    {
        AudioManager.Instance.PlaySound(sound);
        sparks.SetActive(true);
    }

    public void Hide()
    {
        // Stops a fall that is still running, so it can't go on moving the hidden star.
        star.SetActive(false).KillTweens();
        sparks.SetActive(false);
    }
}
