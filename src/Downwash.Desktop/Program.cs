using Downwash.Desktop;

using var window = new Window("Downwash", new WindowOptions());
window.Present();
