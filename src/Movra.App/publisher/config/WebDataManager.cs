namespace Movra.App;

/// <summary>Reads the publisher's configuration and makes the scripts' HTTP requests.</summary>
public sealed partial class WebDataManager : Manager
{
    public required ConfigInfoMgr Config { get; init; }
}
