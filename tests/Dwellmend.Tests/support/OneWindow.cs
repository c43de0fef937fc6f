using System.Collections.Concurrent;
using System.Reflection;
using Xunit.v3;

[assembly: Dwellmend.Tests.OneWindow.OneAtATime]

namespace Dwellmend.Tests;

/// <summary>
/// Every test runs beside the others, even those of one class. Only a window in the test process itself has to wait its turn:
/// SDL is process-wide, so one window opens at a time. Tests of the collection <see cref="RendererTests.Drawing"/> hold the turn
/// from start to end; a test that draws in only one step may hold it for that step alone, with <see cref="Hold"/>.
/// </summary>
public static class OneWindow
{
    static readonly SemaphoreSlim turn = new(1, 1);

    /// <summary>Waits for the turn to open a window, until disposed. Never from inside an isolated body, whose statics are its own.</summary>
    public static IDisposable Hold()
    {
        turn.Wait(TestContext.Current.CancellationToken);
        return new Turn();
    }

    sealed class Turn : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                turn.Release();
        }
    }

    /// <summary>Gives the tests of the drawing collection the turn for as long as they run.</summary>
    [AttributeUsage(AttributeTargets.Assembly)]
    public sealed class OneAtATimeAttribute : BeforeAfterTestAttribute
    {
        readonly ConcurrentDictionary<string, IDisposable> held = new();

        public override void Before(MethodInfo methodUnderTest, IXunitTest test)
        {
            if (test.TestCase.TestCollection.TestCollectionDisplayName == RendererTests.Drawing)
                held[test.UniqueID] = Hold();
        }

        public override void After(MethodInfo methodUnderTest, IXunitTest test)
        {
            if (held.TryRemove(test.UniqueID, out var turn))
                turn.Dispose();
        }
    }
}
