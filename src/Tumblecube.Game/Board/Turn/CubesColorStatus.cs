namespace Tumblecube.Game;

/// <summary>The cube colours on the board, through which the items that change colour cycle.</summary>
public sealed class CubesColorStatus
{
    private static readonly EColorType[] mColorOrder =
        [EColorType.green, EColorType.yellow, EColorType.blue, EColorType.red, EColorType.purple, EColorType.orange];

    private readonly List<EColorType> color_list = [];

    public void BuildColorList(IEnumerable<EColorType> present)
    {
        color_list.Clear();
        foreach (var color in present)
        {
            if (!color_list.Contains(color))
            {
                color_list.Add(color);
            }
        }
    }

    /// <summary>The next colour of the cycle that is present; the same colour when none is.</summary>
    public EColorType GetNextColor(EColorType current_color)
    {
        int place = Array.IndexOf(mColorOrder, current_color);
        return mColorOrder.Skip(place + 1).Concat(mColorOrder).FirstOrDefault(color => color_list.Contains(color), current_color);
    }
}
