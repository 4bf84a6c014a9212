namespace Tumblecube.Game;

/// <summary>A guide window that moves on when the player does what it asked for.</summary>
public interface IGuide
{
    void GuideNext();
}
