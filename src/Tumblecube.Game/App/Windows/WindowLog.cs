namespace Tumblecube.Game;

/// <summary>Logs its window's comings and goings, so that the log of a fault tells where the player was.</summary>
internal sealed class WindowLog : Component
{
    protected override void OnShow() => LogManager.Log($"Opened {Node.Name}");

    protected override void OnHide() => LogManager.Log($"Closed {Node.Name}");
}
