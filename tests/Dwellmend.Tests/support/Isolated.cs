using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Dwellmend.Tests;

/// <summary>
/// Runs a test body against a fresh copy of the game's assemblies, so that every static starts anew. A restart is a second run
/// on the same data folder. The body may capture and return only values of the base library (text, numbers, arrays, tuples,
/// lists) and the game's enumerations. An error or exception in the log fails it, unless <see cref="TakeErrors"/> claims it.
/// </summary>
public static class Isolated
{
    static readonly ConcurrentQueue<string> errors = new();
    static readonly ConcurrentQueue<string> lines = new();
    static readonly ConcurrentQueue<string> warnings = new();

    /// <summary>Inside a body: all that has been logged so far, on any channel.</summary>
    public static IReadOnlyCollection<string> LogLines => lines;

    /// <summary>Inside a body: the warnings logged so far.</summary>
    public static IReadOnlyCollection<string> Warnings => warnings;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Translate(Invoke(body), typeof(T))!;

    /// <summary>Inside a body: the errors and exceptions logged so far, which then no longer fail the test.</summary>
    public static List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    static object? Invoke(Delegate body)
    {
        var context = new FreshGame();
        var module = context.LoadFromAssemblyName(typeof(Isolated).Assembly.GetName()).ManifestModule;
        var entry = module.ResolveMethod(((Delegate)Enter).Method.MetadataToken)!;
        object? result = null;
        ExceptionDispatchInfo? failure = null;

        // A thread of its own: the body may block, change the culture, or own a GL context.
        var thread = new Thread(() =>
        {
            try
            {
                object?[] arguments = [module.ResolveMethod(body.Method.MetadataToken), CopyClosure(body.Target, module)];
                result = entry.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        failure?.Throw();
        return result;
    }

    static object? Enter(MethodBase body, object? closure)
    {
        Log.Written += (channel, message) =>
        {
            lines.Enqueue(message);
            if (channel == LogChannel.Warning)
                warnings.Enqueue(message);
            if (channel >= LogChannel.Error)
                errors.Enqueue(message);
        };
        Clock.Simulate(new DateTime(2030, 1, 7, 12, 0, 0));
        Rng.Seed(1);

        object? result;
        try
        {
            result = body.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [], null);
        }
        catch (Exception exception) when (exception is not Xunit.Sdk.SkipException)
        {
            // The logged error is most likely the cause, so it comes first; without one, what the game said last may explain it.
            throw new InvalidOperationException(errors.IsEmpty ? DescribeLastLines() : DescribeErrors(), exception);
        }
        if (!errors.IsEmpty)
            Assert.Fail(DescribeErrors());
        return result;
    }

    static string DescribeErrors() => $"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}";

    // The log stays off the console while tests pass, so a failure brings its own.
    static string DescribeLastLines() => lines.IsEmpty
        ? "The test failed, and the game logged nothing."
        : $"The test failed. The game's last log lines:\n{string.Join('\n', lines.TakeLast(30))}";

    // Lambdas of one method share a closure, so it may hold fields that this body never reads; those that cannot cross stay empty.
    static object? CopyClosure(object? closure, Module module)
    {
        if (closure is null)
            return null;
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(module.ResolveType(closure.GetType().MetadataToken));
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.Module != closure.GetType().Module)
                continue;
            var twin = module.ResolveField(field.MetadataToken)!;
            var value = field.GetValue(closure);
            if (field.FieldType.Module == field.Module && field.FieldType is { IsClass: true, IsArray: false, IsGenericType: false })
                twin.SetValue(copy, CopyClosure(value, module));
            else if (value is not Delegate && (twin.FieldType.IsEnum || twin.FieldType.IsInstanceOfType(value)))
                twin.SetValue(copy, Translate(value, twin.FieldType));
        }
        return copy;
    }

    static object? Translate(object? value, Type type) => type.IsEnum && value is not null ? Enum.ToObject(type, value) : value;

    /// <summary>
    /// Loads the game and its tests anew. Libraries and the server, which has no static state, stay shared.
    /// <para>
    /// Code in a collectible context skips the quick first compilation that methods normally get: every method that a run calls
    /// would be compiled with full optimisation, most of them for a single call, and that took more than half of a run's time.
    /// So the fresh copies are marked as debuggable, which the compiler takes as a request for quick, unoptimised code. The
    /// game's loops run slower so, but a run spends far less time in them than it did compiling; the libraries stay optimised.
    /// </para>
    /// </summary>
    sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        static readonly ConcurrentDictionary<string, (byte[] Image, byte[]? Symbols)> images = new();

        protected override Assembly? Load(AssemblyName name)
        {
            if (!name.Name!.StartsWith("dwellmend", StringComparison.OrdinalIgnoreCase) || name.Name == "Dwellmend.Server")
                return null;
            var (image, symbols) = images.GetOrAdd(name.Name, Read);
            using var symbolStream = symbols is null ? null : new MemoryStream(symbols, writable: false);
            return LoadFromStream(new MemoryStream(image, writable: false), symbolStream);
        }

        static (byte[], byte[]?) Read(string name)
        {
            var path = Path.Combine(AppContext.BaseDirectory, name);
            var symbols = Path.ChangeExtension(path + ".dll", ".pdb");
            return (Unoptimised(File.ReadAllBytes(path + ".dll")), File.Exists(symbols) ? File.ReadAllBytes(symbols) : null);
        }

        /// <summary>The assembly with its DebuggableAttribute's modes asking for unoptimised code, or as it is if it has none.</summary>
        static byte[] Unoptimised(byte[] image)
        {
            using var pe = new PEReader(new MemoryStream(image, writable: false));
            var metadata = pe.GetMetadataReader();
            foreach (var handle in metadata.GetAssemblyDefinition().GetCustomAttributes())
            {
                var attribute = metadata.GetCustomAttribute(handle);
                if (!IsDebuggable(metadata, attribute))
                    continue;

                // Prolog, the modes as an int32 and no named arguments, after the blob's one-byte length.
                var blob = pe.PEHeaders.MetadataStartOffset + metadata.GetHeapMetadataOffset(HeapIndex.Blob)
                    + metadata.GetHeapOffset(attribute.Value);
                if (image[blob] != 8 || image[blob + 1] != 1 || image[blob + 2] != 0)
                    break;
                // Both flags, as a debug build sets them: without the first, the runtime pays no heed to the second.
                var modes = (DebuggableAttribute.DebuggingModes)BitConverter.ToInt32(image, blob + 3)
                    | DebuggableAttribute.DebuggingModes.DisableOptimizations | DebuggableAttribute.DebuggingModes.Default;
                BitConverter.GetBytes((int)modes).CopyTo(image, blob + 3);
                break;
            }
            return image;
        }

        static bool IsDebuggable(MetadataReader metadata, CustomAttribute attribute) =>
            attribute.Constructor.Kind == HandleKind.MemberReference
            && metadata.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent is { Kind: HandleKind.TypeReference } type
            && metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)type).Name) == nameof(DebuggableAttribute);
    }
}
