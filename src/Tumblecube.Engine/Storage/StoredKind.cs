namespace Tumblecube.Engine;

/// <summary>What a game asks a preference to be.</summary>
public enum StoredKind
{
    WholeNumber,
    Fraction,
    Text,
    Date,
}
