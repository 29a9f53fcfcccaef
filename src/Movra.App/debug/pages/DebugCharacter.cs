/*
 * Draws rows of buttons that write straight into the saved user and character data. A press in the
 * first three rows also passes the relation to the scene's RelationManager, if there is one, and
 * saves; the last row changes its fields without saving. The rows all go through Row, which draws
 * the buttons and runs the chosen action.
 */
namespace Movra.App;

/// <summary>Puts the growth values at their ends, or just short of them, and lifts the daily limits.</summary>
sealed class DebugCharacter() : DebugBase("CharacterDebug")
{
    /// <summary>Without a reaction manager, the limit that "Max" sets.</summary>
    const int NoManagerLimit = 10000;

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    static CharacterData Chara => SaveSystem.Instance.SaveData.CharacterData;

    public override void OnGUI()
    {
        // The single | draws all three rows in every pass; with ||, a press in one would leave out
        // the rows after it.
        bool changed = Evolution() | Limit() | Sync();
        if (changed)
        {
            if (Scenes.Find<RelationManager>() is { } relation)
            {
                relation.ShowRelation = Chara.Relation;
            }
            SaveSystem.Instance.Save();
        }
        Unlimit();
    }

    /// <summary>
    /// The target is read anew in each pass. With a mustExp of 100 the buttons set 0, 99 and 100;
    /// the floor keeps a mustExp of 0 from giving -1.
    /// </summary>
    static bool Evolution()
    {
        int mustExp = DataBase.Instance.GetNowTalk().mustExp;
        return Row("进化",
            ("Min", () => Chara.Relation = 0),
            ("直前", () => Chara.Relation = Math.Max(0, mustExp - 1)),
            ("Max", () => Chara.Relation = mustExp));
    }

    static bool Limit()
    {
        bool pressed = Scenes.Find<ReactionManager>() is { } manager
            ? Row("限制",
                ("Min", () => User.ReactionLimit = 0),
                ("直前", () => User.ReactionLimit = manager.Limit - 1),
                ("Max", () => User.ReactionLimit = manager.Limit))
            : Row("限制",
                ("Min", () => User.ReactionLimit = 0),
                ("+1", () => User.ReactionLimit++),
                ("Max", () => User.ReactionLimit = NoManagerLimit));
        // Any press, Min included, stamps the present time beside the new count.
        if (pressed)
        {
            User.ReactionMaxtime = DateTimeEx.Now;
        }
        return pressed;
    }

    static bool Sync() => Row("Sync",
        ("Min", () => (User.Sync, User.SyncUpdateTime) = (UserData.MinSync, DateTimeEx.Now)),
        ("Max", () => (User.Sync, User.SyncUpdateTime) = (UserData.MaxSync, DateTimeEx.Now)));

    // These go out with the next save.
    static void Unlimit() => Row("限制解除",
        ("学习", () => User.StudyChangeTime = DateTimeEx.Now.AddHours(-1)),
        ("击掌", () => User.HighTouchBonusTime = DateTime.MinValue),
        ("sharebo", () => User.ShareRewardLimit = 1));

    /// <summary>A caption and its buttons; runs the action of the one pressed, and tells whether one was.</summary>
    static bool Row(string caption, params ReadOnlySpan<(string Text, Action Act)> buttons)
    {
        Action? pressed = null;
        using (TipRow())
        {
            ShowTextBox(caption);
            foreach (var (text, act) in buttons)
            {
                if (ShowButtonBox(text))
                {
                    pressed = act;
                }
            }
        }
        // The action waits until the row is closed, so its buttons are all drawn before any value
        // changes.
        pressed?.Invoke();
        return pressed is not null;
    }
}
