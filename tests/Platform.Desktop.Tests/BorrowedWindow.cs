using Platform.Desktop;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>The shared test window, lent to a host that must neither open nor close it.</summary>
sealed class BorrowedWindow(DesktopBackend window) : IHostBackend
{
    public SimulatedInput Scripted => window.Scripted;
    public bool PacesFrames => false;
    public void Open(HostOptions options) { }
    public void Poll(InputFrame into) => window.Poll(into);
    public void Render() => window.Render();
    public void Close() { }
}
