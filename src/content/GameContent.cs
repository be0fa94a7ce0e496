using System.Reflection;

namespace Brasslock.Content;

/// <summary>Marks a static <see cref="Template"/> field that scripts ask for by a name.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Everything that the designers made, in the form that the platform runs.</summary>
public static class GameContent
{
    public static Catalogue Catalogue { get; } = new(
        [Design("loader", LoaderScene.Build), Design("splash", SplashScene.Build), Design("range", RangeScene.Build), Design("main", MainScene.Build)],
        typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public))
            .SelectMany(member => member.GetCustomAttributes<ResourceAttribute>(), (member, resource) => (resource.Name, Template: (Template)member.GetValue(null)!))
            .ToDictionary());

    private static SceneDesign Design(string name, Action build) => new(name, build + LogConsole.AddIfWanted);
}
