namespace Tumblecube.Game;

/// <summary>The kind of login that failed.</summary>
public enum ELogInFailType
{
    facebook,
    ios,
}
