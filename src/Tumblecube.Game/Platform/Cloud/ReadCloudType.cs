namespace Tumblecube.Game;

/// <summary>The requests that the cloud server answers.</summary>
public enum ReadCloudType
{
    None,
    FirstAddUser,
    UpdateUser,
    ReadUser,
    ReadRank,
}
