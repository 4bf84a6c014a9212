namespace Tumblecube.Game;

/// <summary>Remembers for each placement whether a video was ready when last asked, so that windows can redraw without asking.</summary>
public sealed class VideoStatusManager
{
    /// <summary>Stands for the placement without a name.</summary>
    public const string DefaultVideoType = "defaultVideoType";

    private readonly Dictionary<string, bool> mDic_Status = [];

    public static VideoStatusManager Instance => World.Current.Service<VideoStatusManager>();

    public bool CheckVideoStatus(string strType) => mDic_Status[strType] = VornAdSDK.HasVideo(strType == DefaultVideoType ? "" : strType);

    /// <summary>False for a placement that was never checked.</summary>
    public bool HasVideo(string strType) => mDic_Status.GetValueOrDefault(strType);
}
