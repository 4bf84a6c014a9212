namespace Tumblecube.Game;

/// <summary>A card of a present.</summary>
public sealed class PresentItemElement(Node card) : PrizeCard(card, lingerSeconds: 0)
{
    public void SetData(PresentInfoVo data) => Fill(data.strName, data.icon, data.strDesc);
}
