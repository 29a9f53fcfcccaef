/*
 * Saves tutorial progress as integers and passes feature tips to one dialog. PlayTutorialEx checks
 * the saved tips, records a new one and calls Show, which opens the dialog or queues the tip while
 * another is up. When the dialog has closed, its callback takes the next tip from the queue.
 */
using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>Keeps the progress of both tutorials, and shows each feature's tip once.</summary>
public sealed partial class TutorialSystem : SingletonMono<TutorialSystem>, IBackKeyWindow
{
    public const string DataPath = "Assets/tips/TutorialInfo";

    readonly Queue<TutoEx> tutoExQuene = [];

    public required TutorialDialog TutorialDialog { get; init; }

    /// <summary>
    /// Relies on the order of TutoState: a saved step below End counts as running.
    /// </summary>
    public bool IsTutorial => SaveData.TutorialState < (int)TutoState.End;

    InputSystem.Window IBackKeyWindow.Kind => InputSystem.Window.Tutorial;

    bool IBackKeyWindow.IsShowing => TutorialDialog.IsPlay;

    static SaveData SaveData => SaveSystem.Instance.SaveData;

    public void GoTutorial(TutoState state)
    {
        SaveData.TutorialState = (int)state;
        SaveSystem.Instance.Save();
    }

    public void GoDietTutorial(DTutoState state)
    {
        SaveSystem.Instance.DietData.DietTutoState = (int)state;
        SaveSystem.Instance.Save();
    }

    /// <summary>Shows the tip unless it has been seen, and tells whether it did.</summary>
    public bool PlayTutorialEx(TutoEx tip)
    {
        if (ChekcTutorialEx(tip))
        {
            return false;
        }
        PlayTutorialExAgain(tip);
        return true;
    }

    public void PlayTutorialExAgain(TutoEx tip)
    {
        // Recorded before it is shown, so a tip still waiting in the queue already counts as seen
        // and PlayTutorialEx refuses it.
        PlayedTutorialEx(tip);
        Show(tip);
    }

    public bool ChekcTutorialEx(TutoEx tip) => SaveData.PlayedTutorialEx.Contains((int)tip);

    public void PlayedTutorialEx(TutoEx tip)
    {
        SaveData.PlayedTutorialEx.Add((int)tip);
        SaveSystem.Instance.Save();
    }

    public void Show(TutoEx tip)
    {
        if (TutorialDialog.IsPlay)
        {
            tutoExQuene.Enqueue(tip);
        }
        else
        {
            TutorialDialog.Show(tip);
        }
    }

    public void OnCloseTutorialEx()
    {
        // One tip per close; the others wait for the next one.
        if (tutoExQuene.TryDequeue(out var tip))
        {
            TutorialDialog.Show(tip);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without this callback, queued tips would never be taken out.
        TutorialDialog.Init(OnCloseTutorialEx);
    }
}
