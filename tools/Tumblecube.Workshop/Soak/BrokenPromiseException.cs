namespace Tumblecube.Workshop;

/// <summary>The game did something that no input may ever make it do.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message);
