namespace Tumblecube.Game;

/// <summary>One kind of item that refills the board.</summary>
public sealed class DropWeightInfo(EItemType type, EColorType color, byte hp, int num, string icon = "", string strName = "")
{
    public EItemType type = type;
    public EColorType color = color;
    public byte HP = hp;

    /// <summary>The entry's own weight in a file; on the board, the running total of the weights up to this entry.</summary>
    public int num = num;

    /// <summary>How the editor's palette shows the entry.</summary>
    public string icon = icon, strName = strName;
}
