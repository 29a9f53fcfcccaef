/*
 * Registers what each step of the first run does on entry: play a line, then save the next step,
 * open a menu or load a scene. GoTutorial only writes the save; the machine itself moves when
 * TalkStart finds a saved step it is not in, or at once through GoTutorialImmideate. Callbacks
 * given to Say, WhenClosed and WhenShown are dropped once the component is disabled.
 */
using static Movra.App.TutorialSystem;

namespace Movra.App;

public sealed partial class TutorialTalk
{
    /// <summary>The families of the topic Tutorial, one talk each.</summary>
    public enum KeyNo
    {
        TUTORIAL_,
        TUTORIALBGM_,
        TUTOINFO_,
        WORKER_,
        HOMEMAKER_,
        STUDENT_,
        OTHER_,
        QUESTION_,
        /// <summary>
        /// OnQuestion adds the question's index to this value, so this and the next two must stay
        /// together, in the order of SelectionQuestion.
        /// </summary>
        QUESTIONINFO_,
        QUESTIONMovra_,
        QUESTIONTALK_,
        QUESTIONOK_,
        QUESTIONagain_,
        ALARMSET_,
        ALARMSETOK_,
        ALARMSETNO_,
        ALARMSETBar_,
        NOTUSED_,
        CALENDAR_,
        INFIRST_,
        REMINDER_,
        HAIR_,
        CLOSET_,
        CLOSETAF_,
        UPDATEERROR_,
        UPDATEERRORBGM_,
        UPDATEERRORNoisePlay_,
        UPDATEERRORNoiseStop_,
        REBOOT_,
        /// <summary>
        /// The four tap lines are reached by offset from this one and must stay consecutive.
        /// </summary>
        FREETALK0_,
        FREETALK1_,
        FREETALK2_,
        FREETALK3_,
        EXTENSION_,
        EXTENSIONprompt_,
        EXTENSIONexe_,

        /// <summary>Played by the home scene, on the way to the shop.</summary>
        SHOPaf_,
        End,
    }

    void AddSteps()
    {
        fsm.Add(TutoState.Begin, enter: () =>
        {
            Say(KeyNo.TUTORIAL_);
            WhenClosed(() =>
            {
                // Begin left the music stopped for this step, so it starts only after the first
                // line has closed.
                Music(0).Play();
                Say(KeyNo.TUTORIALBGM_);
                WhenClosed(() => SceneSystem.Instance.Load(SceneName.UserMaking));
            });
        });
        fsm.Add(TutoState.Name, enter: () =>
        {
            Say(KeyNo.TUTOINFO_);
            // AskZoh is saved only after the job's line, so a restart before that plays this step
            // from its beginning.
            WhenClosed(() => Say(JobTalk(), () => GoTutorial(TutoState.AskZoh)));
        });
        fsm.Add(TutoState.AskZoh, enter: () =>
        {
            Say(KeyNo.QUESTION_, autoEnd: false);
            // The menu opens when the text is out, not when the window closes.
            WhenShown(AskQuestions);
        });
        // Saves no next step itself; the save still reads Alarm when the settings scene is loaded.
        fsm.Add(TutoState.Alarm, enter: () => Say(KeyNo.ALARMSET_, () => SceneSystem.Instance.Load(SceneName.AlarmSettings)));
        fsm.Add(TutoState.AlarmAfterOK, enter: () => Say(KeyNo.ALARMSETOK_, AlarmBarStep));
        fsm.Add(TutoState.AlarmAfterNG, enter: () => Say(KeyNo.ALARMSETNO_, AlarmBarStep));
        SayThenSave(TutoState.ForZoh1, KeyNo.NOTUSED_, TutoState.Calender);
        SayThenSave(TutoState.Calender, KeyNo.CALENDAR_, TutoState.ForZoh2);
        SayThenSave(TutoState.ForZoh2, KeyNo.INFIRST_, TutoState.Memo);
        SayThenSave(TutoState.Memo, KeyNo.REMINDER_, TutoState.Hair);
        fsm.Add(TutoState.Hair, enter: () =>
        {
            Say(KeyNo.HAIR_);
            Choices.AddCallback(HairSelected);
        });
        fsm.Add(TutoState.Closet, enter: () =>
        {
            // HairSelected enters this step at once, perhaps with a talk still open, so the closet
            // line waits for it to close. After a restart there may be none, and waiting for a
            // close would then stall.
            if (TalkManager.IsTalk)
            {
                WhenClosed(ToCloset);
            }
            else
            {
                ToCloset();
            }
        });
        SayThenSave(TutoState.ClosetAf, KeyNo.CLOSETAF_, TutoState.Error);
        fsm.Add(TutoState.Error, enter: Fail);
        fsm.Add(TutoState.Restart, enter: () =>
        {
            Music(1).Play();
            // Coming from Reboot, the nodes that Fail switched off are still off, and the gauges
            // with them.
            TutorialUI.OnChangeAllUIEnable();
            TutorialUI.OnChangeBarEnable();
            Say(KeyNo.REBOOT_, () => GoTutorial(TutoState.Tap1));
        });
        for (var tap = TutoState.Tap1; tap <= TutoState.Tap4; tap++)
        {
            // Declared inside the loop so that each step's callback keeps its own values. For Tap3
            // the offset is 2, which gives FREETALK2_ and then Tap4.
            var next = tap + 1;
            var line = KeyNo.FREETALK0_ + (tap - TutoState.Tap1);
            fsm.Add(tap, enter: () =>
            {
                Say(line, () => GoTutorial(next));
                ReactionManager.AddReaction(isSave: true);
                // Saved now as well as at the line's end, so a restart during the line does not
                // count this touch again.
                GoTutorial(next);
            });
        }
        fsm.Add(TutoState.Extention, enter: Extend);
    }

    /// <summary>
    /// A stored number outside the named jobs falls to OTHER_; 1 gives HOMEMAKER_, 7 gives OTHER_.
    /// </summary>
    KeyNo JobTalk() => (Job)SaveSystem.Instance.SaveData.UserData.Job switch
    {
        Job.OfficeWorker => KeyNo.WORKER_,
        Job.HomeMaker => KeyNo.HOMEMAKER_,
        Job.Student => KeyNo.STUDENT_,
        _ => KeyNo.OTHER_,
    };

    /// <summary>
    /// The machine stays in this step after the save, until a tap on Zoh starts the next.
    /// </summary>
    void SayThenSave(TutoState state, KeyNo line, TutoState next) =>
        fsm.Add(state, enter: () => Say(line, () => GoTutorial(next)));

    /// <summary>Each question answered leaves the menu; "没关系" ends it.</summary>
    void AskQuestions()
    {
        // Null on the first round, so four choices are offered, then three after one answer. The
        // shortened list is not saved; a newly created component offers all four again.
        if (choiceCommand is not null)
        {
            questionList.Remove(choiceCommand);
        }
        string[] questions = [.. questionList];
        Choices.Play(questions, questions, OnQuestion);
    }

    void OnQuestion(string value)
    {
        // Looked up in the full list, not the shortened one, so indexes hold as questions go: the
        // third is 2 and gives QUESTIONTALK_.
        int asked = Array.IndexOf([.. SelectionQuestion], value);
        if (asked < 0)
        {
            return;
        }
        choiceCommand = value;
        // The last entry ends the round and leads to the alarm instead of reopening the menu.
        if (value == SelectionQuestion[^1])
        {
            Say(KeyNo.QUESTIONOK_);
            WhenClosed(() => GoTutorial(TutoState.Alarm));
            return;
        }
        Say(KeyNo.QUESTIONINFO_ + asked);
        WhenClosed(() =>
        {
            Say(KeyNo.QUESTIONagain_, autoEnd: false);
            WhenShown(AskQuestions);
        });
    }

    /// <summary>
    /// Shared by both alarm outcomes; the bar is out just as long as its line runs.
    /// </summary>
    void AlarmBarStep()
    {
        TutorialBar.AppearAlarmBar();
        Say(KeyNo.ALARMSETBar_, () =>
        {
            TutorialBar.DisappearAlarmBar();
            GoTutorial(TutoState.ForZoh1);
        });
    }

    void HairSelected(int index)
    {
        // Index 1 unlocks 12010, and any other index 12020.
        SaveSystem.Instance.SaveData.ProductData.AddItemUnlockKey(
            ProductInfo.Item.Contains.Clothes, index == 1 ? HairBlack : HairWhite);
        // Moves the machine too, so the closet follows without another tap.
        GoTutorialImmideate(TutoState.Closet);
    }

    void ToCloset() => Say(KeyNo.CLOSET_, () => SceneSystem.Instance.Load(SceneName.Closet));

    /// <summary>The staged failure: the room goes, then the music, then his words, and he comes back a machine.</summary>
    void Fail()
    {
        TutorialUI.OnChangeAllUIInEnable();
        TutorialUI.OnChangeBarInEnable();
        // Nothing is saved until Reboot stores Restart, so closing the application during the
        // failure replays it from here.
        Say(KeyNo.UPDATEERROR_);
        WhenClosed(() =>
        {
            Music(0).Stop();
            Say(KeyNo.UPDATEERRORBGM_);
            WhenClosed(() =>
            {
                TutoEffect.ErrorEffectPlay();
                TutorialCharacter.ChangeAnimator();
                Say(KeyNo.UPDATEERRORNoisePlay_, () =>
                {
                    TutoEffect.ErrorEffectStop();
                    Say(KeyNo.UPDATEERRORNoiseStop_);
                    WhenClosed(Reboot);
                });
            });
        });
    }

    // The picture folds shut, the loading screen passes, and he starts up again asleep, in the dark room.
    void Reboot() => RebootScreen.PowerOff(() =>
    {
        // Registered before Execute, so that it is in place when the load ends.
        LoadSystem.Instance.AddLoadEndCallBack(() =>
        {
            Music(0).Stop();
            TutorialCharacter.ChangeAnimator();
            TutorialCharacter.Sleep();
            // Only saved: he sleeps on until a tap starts the Restart step.
            GoTutorial(TutoState.Restart);
            RebootScreen.PowerOn();
        });
        LoadSystem.Instance.Execute();
    });

    /// <summary>The gauge is full once the four touches have been counted; the bar comes after its presentations.</summary>
    void Extend()
    {
        // One more reaction if the touches so far have not brought the evolution.
        if (!RelationManager.IsEvolution)
        {
            ReactionManager.AddReaction(isSave: true);
        }
        if (Director.IsPlaying)
        {
            // A reaction may have set off presentations; the prompt waits for the last of them.
            Director.AddCallbackToLastDirection(Prompt);
        }
        else
        {
            Prompt();
        }

        void Prompt()
        {
            Say(KeyNo.EXTENSION_);
            // The step is not left here. It lasts until the bar is pressed and OnExtension saves
            // Shop.
            WhenClosed(OfferExtension);
        }
    }
}
