namespace Tumblecube.Game;

public static class Texts
{
    public static string Get(string key) => key;
}
