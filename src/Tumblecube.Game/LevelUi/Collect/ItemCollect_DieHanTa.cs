namespace Tumblecube.Game;

/// <summary>The flight of a tower's piece: a high, quick hop.</summary>
internal sealed class ItemCollect_DieHanTa(string sprite)
    : HoppingFlight(sprite, new(Reach: (50, 100), Height: 200, HopSpeed: 1000, DashSpeed: 1500, EndScale: 0.8f));
