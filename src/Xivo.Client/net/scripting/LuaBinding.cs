/*
 * Connects the Lua machine with compiled code in both directions. RegisterOnce fills MoonSharp's
 * process-wide registries with the reachable types and a converter per callback type;
 * PublishStatics then gives one machine its class-named globals. When a script passes a function
 * where such a callback is expected, DelegateOf finds or builds a delegate whose body is
 * CallFunction, which converts the arguments with ToScript and the result with FromScript.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Interop;
using Xivo.Engine;

namespace Xivo.Client.Net.Scripting;

/// <summary>Registers the binding lists with the Lua machine: reachable types and script-function callbacks.</summary>
internal static class LuaBinding
{
    private static readonly object Gate = new();
    /// <summary>
    /// Keys are held weakly, so a script function and its delegates can be collected together,
    /// although each delegate refers back to its function.
    /// </summary>
    private static readonly ConditionalWeakTable<Closure, Dictionary<Type, Delegate>> Delegates = new();
    private static bool registered;

    /// <summary>
    /// MoonSharp keeps these registrations in static state, so they outlast a machine and a second
    /// one needs no new pass.
    /// </summary>
    public static void RegisterOnce()
    {
        lock (Gate)
        {
            if (registered)
            {
                return;
            }

            registered = true;
            UserData.RegistrationPolicy = InteropRegistrationPolicy.Default;
            // Distinct is needed because a class can come from two sources: WebServiceController
            // is in LuaStatics and is also a component type.
            foreach (var type in GenConfig.LuaCallCSharp.Concat(GenConfig.LuaStatics).Concat(ComponentTypes()).Distinct())
            {
                if (UserData.RegisterType(type, InteropAccessMode.Reflection) is StandardUserDataDescriptor descriptor)
                {
                    foreach (var member in GenConfig.BlackList)
                    {
                        descriptor.RemoveMember(member);
                    }
                }
            }

            foreach (var type in GenConfig.CSharpCallLua)
            {
                var delegateType = type;
                Script.GlobalOptions.CustomConverters.SetScriptToClrCustomConversion(DataType.Function, delegateType,
                    value => DelegateOf(delegateType, value.Function));
            }
        }
    }

    /// <summary>Calls a script function from compiled code, logging a script error instead of throwing it.</summary>
    public static object? CallFunction(Closure function, object?[] args, Type returnType)
    {
        try
        {
            var result = function.Call(args.Select(a => ToScript(function.OwnerScript, a)).ToArray());
            if (returnType == typeof(void))
            {
                return null;
            }

            // A script returning 3, "x" yields a tuple, of which the caller gets only the 3.
            var value = result.Type == DataType.Tuple && result.Tuple.Length > 0 ? result.Tuple[0] : result;
            return FromScript(value, returnType);
        }
        catch (InterpreterException error)
        {
            Log.Error($"Script callback failed: {error.DecoratedMessage ?? error.Message}");
            // The compiled delegate unboxes this result, so a value type needs its default, such
            // as false for a bool; a null would throw there.
            return returnType.IsValueType && returnType != typeof(void) ? Activator.CreateInstance(returnType) : null;
        }
    }

    /// <summary>
    /// Enums go over as plain numbers, so Status.SERVER_EXCEPTION arrives in a script as -1001.
    /// </summary>
    public static DynValue ToScript(Script script, object? value) => value switch
    {
        null => DynValue.Nil,
        DynValue dyn => dyn,
        Enum e => DynValue.NewNumber(Convert.ToDouble(e, System.Globalization.CultureInfo.InvariantCulture)),
        _ => DynValue.FromObject(script, value),
    };

    public static object? FromScript(DynValue value, Type type)
    {
        // MoonSharp's IsNil is also true for the void result of a function that returns nothing.
        if (value.IsNil())
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        if (type == typeof(object))
        {
            return value.ToObject();
        }

        try
        {
            return value.ToObject(type);
        }
        catch (ScriptRuntimeException)
        {
            // A value that can't be converted counts as absent, and the caller gets the type's
            // default.
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }
    }

    private static IEnumerable<Type> ComponentTypes() =>
        new[] { typeof(Component).Assembly, typeof(LuaBinding).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t) && t.IsPublic && !t.IsGenericTypeDefinition);

    /// <summary>Scripts publish their class-level entries under the class names of the static list.</summary>
    public static void PublishStatics(Script script)
    {
        foreach (var type in GenConfig.LuaStatics)
        {
            script.Globals[type.Name] = UserData.CreateStatic(type);
        }
    }

    /// <summary>One delegate per script function and type, so that a listener a script adds it can remove again,
    /// and adding the same function twice keeps one.</summary>
    private static Delegate DelegateOf(Type delegateType, Closure function)
    {
        var made = Delegates.GetOrCreateValue(function);
        // The dictionary isn't thread-safe; the lock also keeps two threads from building two
        // delegates for one function and type, which would break the removal of listeners.
        lock (made)
        {
            if (!made.TryGetValue(delegateType, out var callback))
            {
                callback = CreateDelegate(delegateType, function);
                made[delegateType] = callback;
            }

            return callback;
        }
    }

    /// <summary>
    /// For a callback that takes nothing and returns bool, the lambda amounts to () =&gt;
    /// (bool)CallFunction(function, new object[0], typeof(bool)). Parameters are boxed into the
    /// array in their order.
    /// </summary>
    private static Delegate CreateDelegate(Type delegateType, Closure function)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        var args = Expression.NewArrayInit(typeof(object),
            parameters.Select(p => Expression.Convert(p, typeof(object))));
        var call = Expression.Call(typeof(LuaBinding).GetMethod(nameof(CallFunction), BindingFlags.Public
            | BindingFlags.Static)!, Expression.Constant(function), args, Expression.Constant(invoke.ReturnType));
        Expression body = invoke.ReturnType == typeof(void)
            ? call
            : Expression.Convert(call, invoke.ReturnType);
        return Expression.Lambda(delegateType, body, parameters).Compile();
    }
}
