using System.Runtime.ExceptionServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// A thread of its own for one piece of work, done each time it is started while the thread that started it goes on
/// with something else, and then waited for. It allocates nothing from one time to the next.
/// </summary>
internal sealed class SideThread : IDisposable
{
    private readonly Action _work;
    private readonly SemaphoreSlim _started = new(0), _finished = new(0);
    private readonly Thread _thread;
    private ExceptionDispatchInfo? _failure;
    private bool _running;
    private volatile bool _stopping;

    public SideThread(string name, Action work)
    {
        _work = work;
        _thread = new Thread(Run) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Starts the work, unless it is under way already.</summary>
    public void Start()
    {
        if (_running)
            return;
        _running = true;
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
                _work();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            _finished.Release();
        }
    }
}
