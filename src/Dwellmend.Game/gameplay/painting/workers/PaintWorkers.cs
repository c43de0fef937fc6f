namespace Dwellmend.Game;

/// <summary>The background threads of one painter. Each takes its own band of the brush's columns from every stamp.</summary>
sealed class PaintWorkers
{
    public delegate void SlicePainter(in PaintThreadJob slice, Vector2 point, Vector2 lastPoint);

    readonly PaintThreadData[] workers;
    readonly SlicePainter paint;
    readonly Action ranDry;

    // Guards the workers' active flags, their count and the end; idle workers sleep on it.
    readonly object gate = new();
    int activeCount;
    bool terminated;

    /// <param name="ranDry">Called on a worker's thread whenever it has painted all that it had.</param>
    public PaintWorkers(int count, SlicePainter paint, Action ranDry)
    {
        (this.paint, this.ranDry) = (paint, ranDry);
        workers = new PaintThreadData[count];
        for (var i = 0; i < count; i++)
        {
            var worker = workers[i] = new PaintThreadData();
            worker.Thread = new Thread(() => PaintThreadLoop(worker)) { IsBackground = true, Name = $"Paint worker {i}" };
            worker.Thread.Start();
        }
    }

    /// <summary>Splits a whole stamp among the workers. The last one takes the columns that the division leaves over.</summary>
    public void SetThreads(Vector2 point, in PaintThreadJob stamp)
    {
        var width = stamp.RangeEnd / workers.Length;
        for (var i = 0; i < workers.Length; i++)
        {
            var end = i == workers.Length - 1 ? stamp.RangeEnd : (i + 1) * width;
            lock (workers[i].ListLock)
            {
                workers[i].TexturePoint = point;
                workers[i].Jobs.Enqueue(stamp with { RangeStart = i * width, RangeEnd = end });
                // Under the list lock, or a worker could empty its list first and then be woken for nothing.
                SetActive(workers[i], true);
            }
        }
        lock (gate)
            Monitor.PulseAll(gate);
    }

    public void ResetLastPosition()
    {
        foreach (var worker in workers)
        {
            lock (worker.ListLock)
                worker.TextureLastPoint = default;
        }
    }

    /// <summary>Returns when every queued slice has been painted.</summary>
    public void Drain()
    {
        lock (gate)
        {
            while (activeCount > 0 && !terminated)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Returns when every worker has left its loop.</summary>
    public void Kill()
    {
        lock (gate)
        {
            terminated = true;
            Monitor.PulseAll(gate);
        }
        foreach (var worker in workers)
            worker.Thread?.Join();
    }

    void PaintThreadLoop(PaintThreadData worker)
    {
        while (AwaitWork(worker))
        {
            PaintThreadJob slice;
            Vector2 point, lastPoint;
            lock (worker.ListLock)
                (slice, point, lastPoint) = (worker.Jobs.Peek(), worker.TexturePoint, worker.TextureLastPoint);

            try
            {
                paint(slice, point, lastPoint);
            }
            catch (Exception exception)
            {
                // Left alone, it would end the whole program.
                Log.Exception(exception);
            }

            lock (worker.ListLock)
            {
                worker.Jobs.Dequeue();
                if (worker.Jobs.Count > 0)
                    continue;
                ranDry();
                SetActive(worker, false);
            }
        }
    }

    bool AwaitWork(PaintThreadData worker)
    {
        lock (gate)
        {
            while (!worker.IsActive && !terminated)
                Monitor.Wait(gate);
            return !terminated;
        }
    }

    void SetActive(PaintThreadData worker, bool active)
    {
        lock (gate)
        {
            if (worker.IsActive == active)
                return;
            worker.IsActive = active;
            activeCount += active ? 1 : -1;
            if (activeCount > 0)
                return;
            worker.TextureLastPoint = worker.TexturePoint;
            Monitor.PulseAll(gate);
        }
    }
}
