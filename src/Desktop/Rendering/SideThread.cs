using System.Runtime.ExceptionServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// A thread of its own for one piece of work at a time, done while the thread that started it goes on with something
/// else, and then waited for. Given work that is made once, it allocates nothing from one time to the next.
/// </summary>
internal sealed class SideThread : IDisposable
{
    private readonly SemaphoreSlim _started = new(0), _finished = new(0);
    private readonly Thread _thread;
    private Action? _work;
    private ExceptionDispatchInfo? _failure;
    private bool _running;
    private volatile bool _stopping;

    public SideThread(string name)
    {
        _thread = new Thread(Run) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Starts the work, once the last has been waited for.</summary>
    public void Start(Action work)
    {
        if (_running)
            throw new InvalidOperationException("The side thread's last work has not been waited for.");
        (_work, _running) = (work, true);
        _started.Release();
    }

    /// <summary>Waits for the work under way, if any, and throws on this thread whatever it threw.</summary>
    public void Finish()
    {
        if (!_running)
            return;
        _finished.Wait();
        _running = false;
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            failure.Throw();
    }

    public void Dispose()
    {
        if (_running)
            _finished.Wait();
        _stopping = true;
        _started.Release();
        _thread.Join();
        _started.Dispose();
        _finished.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            _started.Wait();
            if (_stopping)
                return;
            try
            {
                _work!();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            _finished.Release();
        }
    }
}
