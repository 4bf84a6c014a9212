namespace Tumblecube.Workshop;

/// <summary>Lists the templates that the game keeps as static properties.</summary>
internal static class Registries
{
    public static IEnumerable<string> WindowNames => TemplatesOf(typeof(UIRefManager)).Select(template => template.Name);

    public static IEnumerable<Template> TemplatesOf(Type registry) =>
        registry.GetProperties().Select(property => property.GetValue(null)).OfType<Template>();
}
