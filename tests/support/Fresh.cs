/*
 * Runs a delegate against a second load of the project's assemblies, so that statics left by one
 * run do not reach the next. Run has a Copier rebuild the delegate and all it captured with types
 * from a new GameLoadContext, then calls it on a new thread and waits. Afterwards it copies
 * captured variables back, unloads the context and only then rethrows a failure, so the caller
 * sees the variables either way.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace HoldTight.Testing;

/// <summary>Runs code against a newly loaded copy of the game, with every static as it is in a new process.</summary>
public static class Fresh
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs on a thread of its own and quits the engine afterwards. Captured variables are copied in and back out:
    /// base-library values as they are, the project's own objects field by field.
    /// </summary>
    public static void Run(Action body)
    {
        var context = new GameLoadContext();
        var inward = new Copier(context.Translate);
        var copy = (Action)inward.Copy(body)!;
        // Has to be translated as well, or it would quit the EngineHost of the calling side and
        // not the one the body used.
        var quit = (Action)inward.Copy(new Action(EngineHost.Quit))!;

        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception error)
            {
                // An exception that left the thread would end the process. Capturing it keeps its
                // stack trace for the rethrow.
                failure = ExceptionDispatchInfo.Capture(error);
            }

            quit();
        });
        thread.Start();
        thread.Join();

        inward.CopyCapturedVariablesBack();
        context.Unload();
        failure?.Throw();
    }

    /// <summary>
    /// GetFields leaves out private fields of base classes, hence the walk up the hierarchy.
    /// Callers pair the fields of both versions of a type by position, so the order must be the
    /// same for both.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(AnyField | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    private sealed class Copier(Func<Type, Type> translate)
    {
        /// <summary>
        /// Keyed by reference, so that objects that are merely equal stay separate.
        /// </summary>
        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            // Comes before the type test: Action is a library type and would pass unchanged,
            // although its method and target belong to the project.
            if (value is Delegate function)
                return CopyFunction(function);
            if (value is Type named)
                return translate(named);
            if (value is null || translate(value.GetType()) is var type && type == value.GetType())
                return value;
            // Keeps an object that is reached twice a single object, and ends cycles.
            if (copies.TryGetValue(value, out var known))
                return known;
            return value is Array array ? CopyArray(array, type) : CopyFields(value, type);
        }

        public void CopyCapturedVariablesBack()
        {
            foreach (var (outer, inner) in copies.Where(pair => !pair.Key.GetType().IsArray))
            {
                foreach (var (outerField, innerField) in FieldsOf(outer.GetType()).Zip(FieldsOf(inner.GetType())))
                {
                    // A captured int or string returns to the caller. A field of a project type
                    // differs between the two versions and is skipped, and a delegate is skipped
                    // because it would point into the new context.
                    if (outerField.FieldType == innerField.FieldType && !outerField.FieldType.IsSubclassOf(typeof(Delegate)))
                        outerField.SetValue(outer, innerField.GetValue(inner));
                }
            }
        }

        private Delegate CopyFunction(Delegate function)
        {
            // Both versions come from the same assembly, so the metadata token finds the method
            // where a name could match several overloads.
            var method = translate(function.Method.DeclaringType!)
                .GetMethods(AnyField | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Single(candidate => candidate.MetadataToken == function.Method.MetadataToken);
            // The token stands for the open definition, which needs its type arguments,
            // translated, before it can be bound.
            if (method.IsGenericMethodDefinition)
                method = method.MakeGenericMethod([.. function.Method.GetGenericArguments().Select(translate)]);
            return method.CreateDelegate(translate(function.GetType()), Copy(function.Target));
        }

        private Array CopyArray(Array array, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
            return copy;
        }

        private object CopyFields(object value, Type type)
        {
            // No constructor runs. The copy is recorded before its fields are filled, so that a
            // reference back to the object finds it.
            var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
                to.SetValue(copy, Copy(from.GetValue(value)));
            return copy;
        }
    }
}
