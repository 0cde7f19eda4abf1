using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Viro.Tests.Harness;

/// <summary>
/// Runs a test against its own copy of the engine and the product, with every static member as at process start.
/// Two runs on one <see cref="TestWorld"/> are a restart.
/// </summary>
public sealed class Fresh : AssemblyLoadContext
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Copied = ["Viro.Engine", "Viro.Device", "Viro.Product", "Viro.Tests"];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    // Tests block pool threads while their sandboxes need others to answer.
    static Fresh() => ThreadPool.SetMinThreads(64, 64);

    private Fresh() : base(isCollectible: true) { }

    /// <summary>The test gets copies of the values that it captures, so it cannot change the caller's variables.</summary>
    public static void Run(Action test) => Invoke(test, copy => ((Action)copy)());

    /// <summary>Runs a test that hands back a value of one of the base library's types.</summary>
    public static T Run<T>(Func<T> test)
    {
        T result = default!;
        Invoke(test, copy => result = ((Func<T>)copy)());
        return result;
    }

    protected override Assembly? Load(AssemblyName name) =>
        Copied.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static void Invoke(Delegate test, Action<object> call)
    {
        var (context, culture) = (new Fresh(), CultureInfo.CurrentCulture);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            call(context.Copy(test)!);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            context.Unload();
        }
    }

    private Type Map(Type type) =>
        type.IsSZArray ? Map(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)])
        : Copied.Contains(type.Assembly.GetName().Name) ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!
        : type;

    /// <summary>Rebuilds a value from this context's types. Values of shared types are shared.</summary>
    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        var type = Map(value.GetType());
        if (value is Delegate call && Map(call.Method.DeclaringType!) is var home && home != call.Method.DeclaringType)
            return Delegate.CreateDelegate(
                type, Copy(call.Target), (MethodInfo)home.Module.ResolveMethod(call.Method.MetadataToken)!);
        if (type == value.GetType())
            return value;
        if (value is Array items)
            return CopyItems(items, type);
        return _copies.GetValueOrDefault(value) ?? CopyFields(value, type);
    }

    private Array CopyItems(Array items, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Copy(items.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var (from, to) = (value.GetType(), type); from is not null; (from, to) = (from.BaseType, to.BaseType!))
        {
            foreach (var field in from.GetFields(OwnFields))
                to.GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }
}
