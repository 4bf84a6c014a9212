namespace Tumblecube.Game;

/// <summary>The flight of a pencil: a low, slow hop.</summary>
internal sealed class ItemCollect_Pencil()
    : HoppingFlight("pencil", new(Reach: (40, 50), Height: 100, HopSpeed: 400, DashSpeed: 1000, EndScale: 0.82f, StartScale: 0.82f));
