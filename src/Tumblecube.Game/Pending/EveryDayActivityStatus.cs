namespace Tumblecube.Game;

public sealed partial class EveryDayActivityStatus;
