namespace Tumblecube.Game;

/// <summary>One thing in a shop row: its picture over its amount.</summary>
internal static class ShopItemElement
{
    private const float IconSide = 60;

    public static Node AddTo(Node parent, string icon, string desc)
    {
        var cell = parent.AddChild("cell");
        cell.AddImage(IconContainer.Instance.GetResource(icon), 0, 12, IconSide);
        cell.AddLabel(desc, Styles.Number.Sized(26), 0, -26, 84);
        return cell;
    }
}
