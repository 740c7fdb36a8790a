namespace Downwash.Desktop;

/// <summary>What the program tells its caller when it ends.</summary>
internal enum ExitCode
{
    Done = 0,
    Fault = 1,
    BadOption = 2,
    NoDisplay = 3,
}
