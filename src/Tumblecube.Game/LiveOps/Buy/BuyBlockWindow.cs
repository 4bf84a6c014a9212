namespace Tumblecube.Game;

/// <summary>Covers the game while a store works on a purchase.</summary>
public sealed class BuyBlockWindow : Component
{
    public BuyBlockWindow(Node root)
    {
        root.AddBackdrop();
        root.AddSpinner(side: 180);
    }
}
