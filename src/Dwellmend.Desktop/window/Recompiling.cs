using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dwellmend.Desktop;

/// <summary>
/// The runtime compiles code again, optimised, once it has run often enough: on a thread of its own, in bursts of a hundred methods
/// when a job's code first gets busy. With the frame drawn in software on every core, such a burst takes a share of them and the
/// frames of that moment run two to three times as long. On Linux that thread is kept at the lowest priority, so it works with what
/// the frames leave over; the code it replaces runs meanwhile, only a little slower.
/// </summary>
static unsafe class Recompiling
{
    // The thread's name as the kernel keeps it, cut to fifteen characters.
    const string CompilerThread = ".NET Tiered Com";
    const int OfProcess = 0;
    const int Lowest = 19;
    const int OfThisThread = 0;
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static;

    // The runtime ends the thread when it has been idle for a few seconds and starts another for the next burst, which lasts a
    // tenth of a second or two: it is looked for often, and only among the threads that are new. A new thread may take its name
    // a moment after it appears, so each is looked at for a second.
    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(20);
    const int LooksAtANewThread = 50;

    static readonly Lock busy = new();
    static Timer? looking;
    static bool compiledAhead;
    static delegate* unmanaged<int, int, int, int> setPriority;
    static Dictionary<int, int> looks = [];
    static Dictionary<int, int> nextLooks = [];

    /// <summary>
    /// Compiles the window's and renderer's code on a thread of its own at the lowest priority, as the game starts. Left to itself,
    /// the runtime compiles a method the first time that it runs: the frame that first keeps a moved vertex or redraws around a
    /// new kind of change, a job's first stroke, would wait for a dozen milliseconds of it. Where the code was compiled when the
    /// game was packaged, this finds it done.
    /// </summary>
    public static void CompileAhead()
    {
        if (compiledAhead)
            return;
        compiledAhead = true;
        var compiling = new Thread(() =>
        {
            if (OperatingSystem.IsLinux() && setPriority != null)
                _ = setPriority(OfProcess, OfThisThread, Lowest);
            foreach (var type in CompiledTypes())
            {
                if (type is null || type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    try
                    {
                        if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                            RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                    catch (Exception)
                    {
                        // One that only native code may call, or that needs what this platform lacks: it is compiled when first
                        // called, as it would have been anyway, and fails there if it must.
                    }
                }
            }
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Compiling ahead" };
        compiling.Start();
    }

    // The window's and renderer's types, or those of them that load where some cannot.
    static Type?[] CompiledTypes()
    {
        try
        {
            return typeof(Recompiling).Assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types;
        }
    }

    public static void YieldToFrames()
    {
        if (looking is not null || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "setpriority", out var export))
            return;
        setPriority = (delegate* unmanaged<int, int, int, int>)export;
        looking = new Timer(_ => LowerCompiler(), null, TimeSpan.Zero, LookEvery);
    }

    static void LowerCompiler()
    {
        // The timer does not wait for the last call to end.
        if (!busy.TryEnter())
            return;
        try
        {
            nextLooks.Clear();
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (!int.TryParse(Path.GetFileName(task), out var thread))
                    continue;
                var looked = looks.GetValueOrDefault(thread);
                nextLooks[thread] = Math.Min(looked + 1, LooksAtANewThread);
                if (looked < LooksAtANewThread && NameOf(task) == CompilerThread)
                    _ = setPriority(OfProcess, thread, Lowest);
            }
            (looks, nextLooks) = (nextLooks, looks);
        }
        finally
        {
            busy.Exit();
        }
    }

    static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
        }
        catch (IOException)
        {
            // The thread ended as it was looked at.
            return null;
        }
    }
}
