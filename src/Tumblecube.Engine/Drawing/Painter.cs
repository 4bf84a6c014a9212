namespace Tumblecube.Engine;

public sealed class Painter
{
}
