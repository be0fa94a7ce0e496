using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brasslock.Platform;

/// <summary>
/// Compiles, on another thread, the code of the components of what is about to be shown, so that the frames that bring
/// it to life run code that is ready rather than compiling a hundred methods for the first time in one frame.
/// </summary>
public static class CompiledAhead
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Types whose code has been asked for, in this run: each is compiled once.</summary>
    private static readonly ConcurrentDictionary<Type, bool> Asked = [];

    /// <summary>Templates that parts make copies of, such as a weapon's rounds, each looked into once.</summary>
    private static readonly ConcurrentDictionary<Template, bool> LookedInto = [];

    /// <summary>
    /// Of each class, the fields that a component's own values are read from, found once: the weapon's components are
    /// many, and asking a class for its fields makes a new array each time.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RulesAndTemplates = [];

    /// <summary>
    /// The types of the game's own code that the objects' components are made of: their classes and those they build
    /// on, the types of their fields, the closures of the rules that they are given to run, and those of the copies
    /// that they make, which a copy made only to be looked into shows.
    /// </summary>
    public static List<Type> TypesOf(SceneObject root)
    {
        var found = new List<Type>();
        foreach (var member in root.SelfAndBelow())
            foreach (var component in member.Components)
                Note(component.GetType(), component, found);
        return found;
    }

    /// <summary>Types that are not in the objects, such as components that are added to them once they are shown.</summary>
    public static List<Type> TypesOf(params Type[] types)
    {
        var found = new List<Type>();
        foreach (var type in types) Note(type, null, found);
        return found;
    }

    /// <summary>The class that a rule is written in and the class of what it works for, such as a weapon's design, with their closures.</summary>
    public static List<Type> TypesOf(Delegate rule)
    {
        var found = new List<Type>();
        NoteClass(rule.Method.DeclaringType, found);
        NoteClass(rule.Target?.GetType(), found);
        return found;
    }

    /// <summary>A class, those it builds on and the types of their fields; with an instance, what its fields hold too.</summary>
    private static void Note(Type type, object? instance, List<Type> found)
    {
        for (var own = type; IsOurs(own); own = own.BaseType)
        {
            if (Asked.TryAdd(own, true))
            {
                found.Add(own);
                foreach (var field in own.GetFields(Declared)) NoteHeld(field.FieldType, found);
            }
            if (instance is null) continue;
            foreach (var field in RulesAndTemplates.GetOrAdd(own, FieldsOfRulesAndTemplates))
            {
                switch (field.GetValue(instance))
                {
                    case Delegate rule:
                        found.AddRange(TypesOf(rule));
                        break;
                    case Template made when LookedInto.TryAdd(made, true):
                        found.AddRange([.. TypesOf(made.Sample()), .. TypesOf(made.Recipe)]);
                        break;
                }
            }
        }
    }

    /// <summary>A class's own instance fields that hold a rule or a template.</summary>
    private static FieldInfo[] FieldsOfRulesAndTemplates(Type type) =>
        [.. type.GetFields(Declared).Where(field => !field.IsStatic && (field.FieldType.IsSubclassOf(typeof(Delegate)) || field.FieldType == typeof(Template)))];

    /// <summary>A field's type, or the types it holds, as in an array or a list.</summary>
    private static void NoteHeld(Type type, List<Type> found)
    {
        if (type.IsArray) NoteHeld(type.GetElementType()!, found);
        else if (type.IsConstructedGenericType) Array.ForEach(type.GenericTypeArguments, held => NoteHeld(held, found));
        else NoteClass(type, found);
    }

    /// <summary>A class and those it builds on, as far as one that has been asked for already.</summary>
    private static void NoteClass(Type? type, List<Type> found)
    {
        for (; IsOurs(type) && Asked.TryAdd(type, true); type = type.BaseType) found.Add(type);
    }

    /// <summary>Starts compiling the methods of the types, and of the types nested in them (iterators, closures), on another thread.</summary>
    public static void Compile(List<Type> types) => _ = types.Count == 0 ? Task.CompletedTask : Task.Run(() => types.ForEach(CompileAll));

    /// <summary>
    /// Finds the types on another thread as well, which may read objects that are switched off: nothing changes them
    /// while they wait to be shown.
    /// </summary>
    public static void Compile(Func<List<Type>> types) => Task.Run(() => Compile(types()));

    private static bool IsOurs([NotNullWhen(true)] Type? type) => type?.Assembly.FullName?.StartsWith("Brasslock", StringComparison.Ordinal) == true;

    private static void CompileAll(Type type)
    {
        if (type.ContainsGenericParameters) return;
        foreach (var method in type.GetMethods(Declared)) Compile(method);
        foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            if (Asked.TryAdd(nested, true)) CompileAll(nested);
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0 || method.IsDefined(typeof(UnmanagedCallersOnlyAttribute))) return;
        // A method that no code has reached yet, such as an iterator's MoveNext, is passed over by the preparing unless
        // something has first asked where it starts.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
