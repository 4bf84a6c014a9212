namespace Tumblecube.Game;

/// <summary>A box of fireworks: shut at two hit points, and with its three rockets laid bare at one.</summary>
public sealed class RocketBoxElement : ObstacleElement
{
    private readonly Node rocketGroup;
    private readonly Node[] mRocketList;

    public RocketBoxElement(Node root)
        : base(root, null)
    {
        rocketGroup = Body.AddChild("rockets");
        rocketGroup.SendToBack();
        mRocketList = Fireworks.AddRack(rocketGroup);
        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetRocketGroupPos() => rocketGroup.WorldPosition;

    public List<Vector3> GetRocketPos() => [.. mRocketList.Select(rocket => rocket.WorldPosition)];

    private void RefreshElement()
    {
        rocketGroup.SetActive(mData.hitPoint == 1);
        ShowPicture(mData.hitPoint switch
        {
            1 => "rocket_box_tray",
            2 => "rocket-box",
            _ => null,
        });
    }
}
