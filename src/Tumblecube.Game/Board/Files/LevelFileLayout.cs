namespace Tumblecube.Game;

/// <summary>Where the parts of a level file lie among its bytes, and what of them its reader does not keep as it stands.</summary>
/// <param name="BoardMarks">Where each cell record's board mark lies, in record order. The reader takes any mark but 1 as "off the board".</param>
/// <param name="TargetText">The target text as the file has it.</param>
/// <param name="RefillText">The refill text as the file has it.</param>
/// <param name="Texts">The bytes of the two texts, each with its length.</param>
/// <param name="Layers">The bytes of the chains, the grass and the chain nets of the cells, each with its count.</param>
public sealed record LevelFileLayout(IReadOnlyList<int> BoardMarks, string TargetText, string RefillText, Range Texts, Range Layers);
