namespace Movra.App;

/// <summary>Lets a host start the application with another record than the one loaded. Null keeps that one.</summary>
public delegate ISaveData? RecordSeed(ISaveData loaded);
