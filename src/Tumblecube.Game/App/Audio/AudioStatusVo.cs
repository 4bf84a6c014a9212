namespace Tumblecube.Game;

/// <summary>The player's two mute switches and the volumes. A change counts once it is written to the <see cref="AudioManager"/>.</summary>
public sealed class AudioStatusVo
{
    public bool musicIsMute { get; set; }

    public bool soundIsMute { get; set; }

    public float musicVolume { get; set; } = 0.5f;

    public float soundVolume { get; set; } = 0.5f;
}
