namespace Tumblecube.Game;

/// <summary>The ten languages, in the order of every ten-language record.</summary>
public enum ELanguageType
{
    English,
    SimplifiedChinese,
    ChineseTraditional,
    French,
    German,
    Russian,
    Italian,
    Spanish,
    Japanese,
    Korean,
}
