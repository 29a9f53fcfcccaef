namespace Movra.Drive;

/// <summary>How a life of the application ended; also the exit status of its process.</summary>
enum Outcome
{
    Passed = 0,
    Failed = 1,
    Restart = 75,
}
