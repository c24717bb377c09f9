using Raylib_cs;
using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// Paints outline atlases one after another, on a thread of its own below the window's priority
/// (<see cref="BackgroundPriority"/>), started when the first is asked for. Spread over every core at the
/// window's priority, the paintings for the crypt's first labels kept the software rasteriser's threads
/// waiting as the crypt first showed, its frames shown a refresh or two late; and a thread started for
/// each painting held up the frame that asked for them, as starting a thread waits until it runs.
/// </summary>
internal sealed class OutlinePainter : IDisposable
{
    private readonly Queue<Job> _jobs = new();
    private Thread? _thread;
    private bool _stopping;

    /// <summary>The outlines of <paramref name="font"/>'s glyphs at <paramref name="radius"/> base pixels, painted after
    /// those asked for before; nothing once the painter is disposed.</summary>
    public Task<OutlinePainting?> Paint(Font font, float radius)
    {
        var job = new Job(font, radius);
        lock (_jobs)
        {
            if (_stopping)
            {
                job.Done.SetResult(null);
                return job.Done.Task;
            }

            _jobs.Enqueue(job);
            Monitor.Pulse(_jobs);
            if (_thread is null)
            {
                _thread = new Thread(Work) { IsBackground = true, Name = "Outline painter" };
                _thread.Start();
            }
        }

        return job.Done.Task;
    }

    /// <summary>Paintings not begun end with nothing; one under way is finished, and its task tells when.</summary>
    public void Dispose()
    {
        lock (_jobs)
        {
            _stopping = true;
            while (_jobs.TryDequeue(out var job))
            {
                job.Done.SetResult(null);
            }

            Monitor.PulseAll(_jobs);
        }
    }

    private void Work()
    {
        BackgroundPriority.Lower();
        while (true)
        {
            Job job;
            lock (_jobs)
            {
                while (!_stopping && _jobs.Count == 0)
                {
                    _ = Monitor.Wait(_jobs);
                }

                if (_stopping)
                {
                    return;
                }

                job = _jobs.Dequeue();
            }

            try
            {
                job.Done.SetResult(OutlineAtlas.Paint(job.Font, job.Radius));
            }
            catch (Exception e)
            {
                // Told to whoever uploads it, which draws those outlines copy by copy instead.
                job.Done.SetException(e);
            }
        }
    }

    private sealed class Job(Font font, float radius)
    {
        public Font Font { get; } = font;

        public float Radius { get; } = radius;

        public TaskCompletionSource<OutlinePainting?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
