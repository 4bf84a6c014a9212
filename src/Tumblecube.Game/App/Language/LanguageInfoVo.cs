namespace Tumblecube.Game;

/// <summary>A text in the current language, with its font.</summary>
public sealed record LanguageInfoVo(string strText, Font font);
