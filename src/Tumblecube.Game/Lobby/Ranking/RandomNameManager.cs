using System.Security.Cryptography;
using System.Text;

namespace Tumblecube.Game;

/// <summary>Made-up names for players who have none. While the list is empty, so is every name.</summary>
public sealed class RandomNameManager
{
    public const string ResourceName = "random_name_bin";

    private const int LoggedNames = 100;

    private readonly List<string> mData = [];
    private readonly Dictionary<string, RandomNameInfo> mRandomNameData = [];

    public static RandomNameManager Instance => World.Current.Service<RandomNameManager>();

    /// <summary>The number that picks an id's name, the same in every run: the sum of the bytes of its MD5 digest.</summary>
    public static int DeviceIdToInt(string strTemp) =>
        strTemp.Length == 0 ? 0 : MD5.HashData(Encoding.UTF8.GetBytes(strTemp)).Sum(part => part);

    public void InitData() => InitRandomName();

    public string GetOneName(int num) => mData.Count == 0 ? "" : mData[num % mData.Count];

    public string GetOneRandomName() => GetOneName(RandomIndex());

    /// <summary>A random name that stays the id's for the rest of the run.</summary>
    public RandomNameInfo GetNameInfoByID(string strId)
    {
        if (!mRandomNameData.TryGetValue(strId, out var info))
        {
            int index = RandomIndex();
            mRandomNameData[strId] = info = new RandomNameInfo(GetOneName(index), index);
        }

        return info;
    }

    private int RandomIndex() => Dice.Looks.Range(0, mData.Count);

    private void InitRandomName()
    {
        mData.Clear();
        if (Content.ReadBytes(ResourceName) is not { } bytes)
        {
            LogManager.LogError($"随机名称文件 {ResourceName} 读取错误，严重错误！");
            return;
        }

        var packet = CPacket.Reading(bytes);
        packet.ReadInt(out int count);

        // A damaged count must not fill the memory with empty names.
        for (int i = 0; i < Math.Min(count, bytes.Length); i++)
        {
            packet.ReadString(out string name);
            mData.Add(name);
        }

        DevelopmentLog.Info($"仅在编辑器上输出，随机名称的数量：{mData.Count}");
        DevelopmentLog.Info($"仅在编辑器上输出，100个随机名称：{string.Concat(mData.Take(LoggedNames))}");
    }
}
