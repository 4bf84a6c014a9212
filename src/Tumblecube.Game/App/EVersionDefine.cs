namespace Tumblecube.Game;

/// <summary>The editions that the code base serves.</summary>
public enum EVersionDefine
{
    fennimar,
    quorlex,
}
