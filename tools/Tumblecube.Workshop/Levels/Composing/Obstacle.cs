namespace Tumblecube.Workshop;

/// <summary>How an obstacle is placed.</summary>
internal enum Role
{
    /// <summary>It stands still, and holds back what falls.</summary>
    Wall,

    /// <summary>It falls with the cubes.</summary>
    Loose,

    /// <summary>A layer through which items fall.</summary>
    Film,

    /// <summary>A layer that holds its item.</summary>
    Lock,

    /// <summary>It must be brought to the end of its path.</summary>
    Traveller,

    /// <summary>It stays, at the end of a path, and makes things.</summary>
    Machine,

    /// <summary>It helps the player, and is no target.</summary>
    Present,
}

[Flags]
internal enum Trait
{
    None = 0,

    /// <summary>It takes one of the level's colours.</summary>
    Tinted = 1,

    /// <summary>It asks for red, yellow, green and blue.</summary>
    FourColors = 2,

    /// <summary>It has moods, or answers to one colour or side only. One such kind is enough for a level.</summary>
    Fussy = 4,

    /// <summary>It takes special pieces to break. One such kind is enough for a level.</summary>
    Armoured = 8,

    /// <summary>It may neither lie under a layer nor be scrolled in.</summary>
    Rooted = 16,

    /// <summary>It is seen several times as often as the others.</summary>
    Staple = 32,
}

/// <summary>Something that a level can be built round.</summary>
/// <param name="Debut">The hand-made level that introduces it.</param>
/// <param name="Word">The item or layer, as <see cref="CellText"/> reads it.</param>
/// <param name="Fewest">How many a full board holds at least when it is the main thing there.</param>
/// <param name="Most">And how many at most.</param>
internal sealed record Obstacle(int Debut, string Word, Role Role, int Fewest, int Most, Trait Traits = Trait.None)
{
    /// <summary>The most hit points that a level may choose for it; 0 when they are always the same.</summary>
    public int Strengths { get; init; }

    /// <summary>What it counts as, when that is something else.</summary>
    public string? Yields { get; init; }

    /// <summary>For a machine, the goal of a light level.</summary>
    public int Goal { get; init; }

    public EditorCellInfo Sample { get; } = CellText.ParseItem(Word);

    public EItemType Kind => Sample.itemType;

    public int Size => Sample.itemSize;

    public bool IsLayer => Role is Role.Film or Role.Lock;

    public bool CanScroll => Role is Role.Wall or Role.Loose && Size < 3 && Yields is null && !Has(Trait.Rooted);

    public (EItemType Kind, EColorType Color) Target => Yields is null
        ? GameTargetManager.GetTargetKey(Kind, Has(Trait.Tinted) ? EColorType.autoMax : EColorType.none)
        : (CellText.ParseItem(Yields).itemType, EColorType.none);

    public bool Has(Trait trait) => Traits.HasFlag(trait);

    /// <summary>Whether the two make a level that is fair and easy to read.</summary>
    public bool Suits(Obstacle other) =>
        Kind != other.Kind
        && (Traits & other.Traits & (Trait.Fussy | Trait.Armoured)) == Trait.None
        && (Size == 1 || other.Size == 1)
        && (Role != other.Role || Role is Role.Wall or Role.Loose)
        && (Role, other.Role) is not ((Role.Traveller, Role.Machine) or (Role.Machine, Role.Traveller));
}
