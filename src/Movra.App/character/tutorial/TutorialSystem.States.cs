namespace Movra.App;

public sealed partial class TutorialSystem
{
    /// <summary>The steps of the first run. They are saved as numbers, so their order is fixed.</summary>
    public enum TutoState
    {
        Begin,
        Name,
        AskZoh,
        Alarm,
        AlarmAfterOK,
        AlarmAfterNG,
        ForZoh1,
        Calender,
        ForZoh2,
        Memo,
        Hair,
        Closet,
        ClosetAf,
        Error,
        Restart,
        Tap1,
        Tap2,
        Tap3,
        Tap4,
        Extention,
        Shop,
        Last,
        End,
    }

    /// <summary>The steps of the diet tutorial, likewise saved as numbers.</summary>
    public enum DTutoState
    {
        Begin = -1,
        IN_,
        InputDATA_,
        BackMAIN_,
        InputWeight_,
        InputWeightAF_,
        Graph,
        GraphAF_,
        EX_,
        END_,
        Last,
    }
}
