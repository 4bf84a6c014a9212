namespace Tumblecube.Game;

public sealed partial class AddMovesManager
{
    public static AddMovesManager Instance => World.Current.Service<AddMovesManager>();

    public void InitData()
    {
    }
}
