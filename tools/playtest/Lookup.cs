/*
 * Turns the names in a script into scene objects, classes and members, and throws a PlayFailure
 * where a name fits nothing. Member resolves its path by reflection once, when made. The object
 * that holds the member is sought anew at each read or write, so a Member can outlive the scene it
 * was made in.
 */
using System.Globalization;
using System.Reflection;

namespace Brasslock.Playtest;

/// <summary>Finds the objects and members that a script names.</summary>
public static class Lookup
{
    /// <summary>
    /// Reflection does not return a base class's private members through a derived type, so each
    /// level is asked for its own and Member climbs the levels.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A simple name may occur more than once. The assembly of main_init comes first, so its class
    /// wins over one in Scene's.
    /// </summary>
    private static readonly ILookup<string, Type> Types =
        new[] { typeof(main_init), typeof(Scene) }.SelectMany(type => type.Assembly.GetTypes()).ToLookup(type => type.Name);

    /// <summary>An active object by name, <c>@Class</c> or <c>tag:NAME</c>.</summary>
    public static SceneObject? Find(string name) =>
        name.StartsWith('@') ? Scene.All<Component>().FirstOrDefault(TypeNamed(name[1..]).IsInstanceOfType)?.Object
        : name.StartsWith("tag:", StringComparison.Ordinal) ? Scene.FindTagged(name[4..])
        : Scene.Find(name);

    public static SceneObject Get(string name) => Find(name) ?? throw new PlayFailure($"expected an active object {name}, got none");

    /// <summary>
    /// A lookup gives an empty sequence for an unknown key, so a wrong name ends in the failure and
    /// not in a missing-key exception.
    /// </summary>
    public static Type TypeNamed(string name) => Types[name].FirstOrDefault() ?? throw new PlayFailure($"expected a class, got {name}");

    /// <summary>A field or property written as <c>Class.member</c>, of any visibility.</summary>
    public sealed class Member
    {
        /// <summary>
        /// The class named in the path, even when the member is inherited, so only instances of
        /// that class are considered.
        /// </summary>
        private readonly Type type;
        private readonly MemberInfo member;

        public Member(string path)
        {
            if (path.Split('.') is not [var className, var name]) throw new PlayFailure($"expected Class.member, got {path}");
            (Path, type) = (path, TypeNamed(className));
            MemberInfo? found = null;
            // The nearest level wins, and at each level a field comes before a property.
            for (var level = type; found is null && level is not null; level = level.BaseType)
                found = level.GetField(name, Declared) ?? (MemberInfo?)level.GetProperty(name, Declared);
            member = found ?? throw new PlayFailure($"expected a field or property, got {path}");
        }

        public string Path { get; }

        private bool IsStatic => member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

        public object? Read() => member is FieldInfo field ? field.GetValue(Owner(null)) : ((PropertyInfo)member).GetValue(Owner(null));

        /// <summary>Writes to the one active instance, or to the one under <paramref name="root"/>.</summary>
        public void Write(object value, SceneObject? root = null)
        {
            if (member is FieldInfo field) field.SetValue(Owner(root), As(field.FieldType));
            else ((PropertyInfo)member).SetValue(Owner(root), As(((PropertyInfo)member).PropertyType));

            // Lets a script's whole number 3 go into a float, and lets an enum be given by the
            // name of its value.
            object As(Type kind) => kind.IsEnum ? Enum.Parse(kind, $"{value}") : Convert.ChangeType(value, kind, CultureInfo.InvariantCulture);
        }

        private Component? Owner(SceneObject? root)
        {
            // Reflection takes null as the owner of a static member.
            if (IsStatic) return null;
            var instances = (root?.SelfAndBelow() ?? Scene.Objects).SelectMany(part => part.Components).Where(type.IsInstanceOfType).ToList();
            // Inactive instances are dropped only when there are several and no root is given. Of
            // three with one active, that one is used; two active ones fail; a single inactive one
            // is accepted.
            if (root is null && instances.Count > 1) instances.RemoveAll(instance => !instance.Object.IsActive);
            PlayFailure.Unless(instances.Count == 1, $"one active {type.Name}", instances.Count);
            return instances[0];
        }
    }
}
