namespace Tumblecube.Game;

/// <summary>A card of a treasure chest.</summary>
public sealed class TreasureChestElement(Node card) : PrizeCard(card, lingerSeconds: 0.1f)
{
    public void SetData(PrizeInfo prize) => Fill(prize.strName, prize.icon, prize.CountText);
}
