/*
 * Builds the clips once, as static values that all views share. A clip finds what it moves by node
 * name, so CellElement names its nodes with the constants here. Each key begins with its time,
 * followed by the values for that moment.
 */
namespace Tumblecube.Game;

/// <summary>How the layers and gates of a cell move.</summary>
internal static class CellClips
{
    /// <summary>The parts that the clips move.</summary>
    public const string Blades = "blades", Mesh = "mesh", FirstChain = "first", SecondChain = "second", Light = "light";

    /// <summary>How the names of the chains' clips begin.</summary>
    public const string TwoChains = "rope1", OneChain = "rope2";

    /// <summary>
    /// The swings shrink from 6 to -1 and end at 0, so the blades finish where they started.
    /// </summary>
    public static Clip Grass { get; } = new Clip("vfx_grass", 0.6f)
        .Rotate(Blades, (0, 0), (0.1f, 6), (0.24f, -5), (0.38f, 3), (0.5f, -1), (0.6f, 0))
        .Scale(Blades, (0, 1, 1), (0.1f, 1.06f, 0.86f), (0.28f, 0.98f, 1.06f), (0.6f, 1, 1));

    public static Clip NetShake { get; } = new Clip("vfx_chain_shake", 0.6f)
        .Move(Mesh, (0, 0, 0), (0.1f, 0.03f, -0.02f), (0.24f, -0.025f, 0), (0.4f, 0.012f, 0), (0.6f, 0, 0));

    public static Clip NetClick { get; } = new Clip("vfx_chain_click", 0.5f)
        .Rotate(Mesh, (0, 0), (0.08f, 6), (0.2f, -5), (0.34f, 2), (0.5f, 0));

    /// <summary>
    /// The name numbers run against the chain count: rope1 is the pair and rope2 the single chain.
    /// </summary>
    public static Clip[] Chains { get; } =
    [
        ChainClip($"{TwoChains}_idle", 0.1f, isDouble: true),
        ChainClip($"{OneChain}_idle", 0.1f, isDouble: false),
        Swing(ChainClip($"{TwoChains}_huang", 1, isDouble: true)),
        Swing(ChainClip($"{OneChain}_huang", 0.9f, isDouble: false)),
    ];

    /// <summary>
    /// Starts and ends at 0.55, so a repeat shows no jump.
    /// </summary>
    public static Clip GateGlow { get; } = new Clip("glow", 1.6f).Fade(Light, (0, 0.55f), (0.8f, 1), (1.6f, 0.55f));

    /// <summary>
    /// The key at time 0 shows or hides the second chain, so playing a clip also sets how many
    /// chains are seen.
    /// </summary>
    private static Clip ChainClip(string name, float duration, bool isDouble) => new Clip(name, duration).Show(SecondChain, (0, isDouble));

    /// <summary>
    /// The two chains turn in opposite directions, the second slightly later. Both rest from 0.9
    /// on, which leaves the pair's clip of length 1 a short still end.
    /// </summary>
    private static Clip Swing(Clip clip) => clip
        .Rotate(FirstChain, (0, 0), (0.1f, 10), (0.28f, -8), (0.48f, 5), (0.68f, -2), (0.9f, 0))
        .Rotate(SecondChain, (0, 0), (0.12f, -10), (0.3f, 8), (0.5f, -5), (0.7f, 2), (0.9f, 0));
}
