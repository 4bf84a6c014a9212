using System.Globalization;

namespace Tumblecube.Game;

/// <summary>Answers texts by key in the current language, and tells open windows when that changes.</summary>
public sealed class LanguageManager
{
    public const string KeyCurrentLanguageType = "keyCurrentLanguageType";

    /// <summary>What stands for a number in a text of the table.</summary>
    public const string NumberPlaceholder = "55";

    private readonly Dictionary<string, LanguageInfo> mData = [];
    private readonly List<string> mTest = [];
    private readonly List<string> mTest_2010 = [];
    private ELanguageType mLanguageType;

    public static LanguageManager Instance => World.Current.Service<LanguageManager>();

    /// <summary>The change notice.</summary>
    public Action? mAc_Language { get; set; }

    /// <summary>The table's rows by key.</summary>
    public IReadOnlyDictionary<string, LanguageInfo> Rows => mData;

    /// <summary>Setting another language fires the change notice and stores the choice.</summary>
    public ELanguageType LanguageType
    {
        get => mLanguageType;
        set
        {
            if (value == mLanguageType)
            {
                return;
            }

            mLanguageType = value;
            mAc_Language?.Invoke();
            Prefs.SetInt(KeyCurrentLanguageType, (int)value);
            Prefs.Save();
        }
    }

    /// <summary>Whether the current language is written in square characters, which look larger than letters of the same size.</summary>
    public bool IsEastAsian => mLanguageType
        is ELanguageType.SimplifiedChinese or ELanguageType.ChineseTraditional or ELanguageType.Japanese or ELanguageType.Korean;

    /// <summary>The text of a key in the current language; empty when the key is missing.</summary>
    public static string Text(string key) => Instance.GetText(key)?.strText ?? "";

    /// <summary>Takes the player's stored choice, else the system's language, and loads the table.</summary>
    public void InitData()
    {
        var stored = (ELanguageType)Prefs.GetInt(KeyCurrentLanguageType, -1);
        mLanguageType = Enum.IsDefined(stored) ? stored : LanguageOf(World.Current.Options.SystemCulture);
        LoadLanguageInfo_2010();
    }

    /// <summary>
    /// Null for an empty key, and for a missing one, which is logged. An empty text never falls back to another language.
    /// </summary>
    public LanguageInfoVo? GetText(string? strKey)
    {
        if (string.IsNullOrEmpty(strKey))
        {
            return null;
        }

        if (!mData.TryGetValue(strKey, out var row))
        {
            Log.Error("找 不 到 文 字 ：" + strKey);
            return null;
        }

        return new LanguageInfoVo(row.Texts.ElementAtOrDefault((int)mLanguageType) ?? "", GetCurrentFont());
    }

    public Font GetCurrentFont() => mLanguageType == ELanguageType.English ? FontManager.FRAMD : FontManager.ARIAL;

    public void LoadLanguageInfo_2010() => Load("LanguageInfo_2010", LanguageInfo.Columns, mTest_2010);

    public void LoadLanguageInfo() => Load("LanguageInfo", LanguageInfo.OlderColumns, mTest);

    /// <summary>For developers: logs where the older table and the current one differ.</summary>
    public void CheckLanguageFile()
    {
        if (!DevelopmentLog.IsOn)
        {
            return;
        }

        foreach (var (older, _) in mTest.Zip(mTest_2010).Where(pair => pair.First != pair.Second))
        {
            Log.Error("仅在编辑器上检查，多语言比对错误：" + older);
        }

        Log.Info($"仅在编辑器上检查，多语言比对，旧文件{mTest.Count} 新文件{mTest_2010.Count}");
    }

    /// <summary>For developers: logs each key that is missing, and each language in which its text lacks a placeholder.</summary>
    public void CheckDescText(IEnumerable<string> keys, string target)
    {
        if (!DevelopmentLog.IsOn)
        {
            return;
        }

        foreach (string key in keys)
        {
            if (!mData.TryGetValue(key, out var row))
            {
                Log.Error("找不到文字 ：" + key);
                continue;
            }

            foreach (string _ in row.Texts.Where(text => !text.Contains(target, StringComparison.Ordinal)))
            {
                Log.Error(key);
            }
        }
    }

    private static ELanguageType LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" when culture.Name.Split('-') is var tags && !tags.Contains("Hans") && tags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO") =>
            ELanguageType.ChineseTraditional,
        "zh" => ELanguageType.SimplifiedChinese,
        "fr" => ELanguageType.French,
        "de" => ELanguageType.German,
        "ru" => ELanguageType.Russian,
        "it" => ELanguageType.Italian,
        "es" => ELanguageType.Spanish,
        "ja" => ELanguageType.Japanese,
        "ko" => ELanguageType.Korean,
        _ => ELanguageType.English,
    };

    private void Load(string resource, int columns, List<string> comparison)
    {
        mData.Clear();
        foreach (string line in (Content.ReadText(resource) ?? "").Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
        {
            if (LanguageInfo.Parse(line, columns) is not { } row)
            {
                Log.Error($"{resource}: skipped the bad line \"{line}\"");
                continue;
            }

            if (mData.ContainsKey(row.strKey))
            {
                Log.Error("多语言，键值重复：" + row.strKey);
            }

            mData[row.strKey] = row;
            if (DevelopmentLog.IsOn)
            {
                comparison.AddRange([row.strKey, .. row.Texts]);
            }
        }
    }
}
