namespace Movra.App;

/// <summary>
/// Pours a gain of experience from the bar beside the reaction gauge into the relation gauge, and waits for the
/// presents if that fills it.
/// </summary>
/// <param name="bonus">What the clothes added, as a fraction.</param>
public sealed class ExpDirection(int exp, float bonus, int startExp) : HomeDirectionBase
{
    /// <summary>The seconds in which the bar empties, and again those in which the gauge fills.</summary>
    public const float Duration = 1;

    /// <summary>The gauge begins to fill when the first spark arrives.</summary>
    public const float EffectLifeTime = 1;

    readonly Fsm<State> fsm = new();
    float duration;
    int startShowRelation;

    enum State
    {
        None,
        MoveIn,
        CountDown,
        WaitEnd,
        End,
    }

    RelationManager Relation => Data.RelationManager;

    public override void Init(HomeDirector.InnerData data)
    {
        base.Init(data);
        HoldGauges(true);
    }

    public override void Begin()
    {
        Data.ReactionExpBar.Value = exp;
        Data.ReactionExpBar.Bonus = bonus;
        startShowRelation = Relation.ShowRelation;

        fsm.Add(State.MoveIn, enter: MoveIn);
        fsm.Add(State.CountDown, enter: StartSparks, update: Pour, exit: PayPresents);
        fsm.Add(State.WaitEnd, update: AwaitDialog);
        fsm.Add(State.End, enter: MoveOut);
        fsm.NextState = State.MoveIn;
    }

    public override bool Update()
    {
        fsm.Update();
        return fsm.State != State.End;
    }

    void MoveIn()
    {
        Data.ReactionBar.Enable(ReactionBarManager.Type.Exp, () => fsm.NextState = State.CountDown);
        Relation.Enable();
    }

    void StartSparks()
    {
        AimSparks();
        Data.ExpManager.Begin();
    }

    void Pour()
    {
        duration += Time.Delta;
        float emptied = Math.Clamp(duration / Duration, 0, 1);
        float filled = Math.Clamp((duration - EffectLifeTime) / Duration, 0, 1);
        Data.ReactionExpBar.Value = (int)((1 - emptied) * exp);
        Relation.ShowRelation = startExp + (int)(filled * exp);
        AimSparks();
        if (emptied >= 1)
        {
            Data.ExpManager.End();
        }
        if (filled >= 1 && Data.ExpManager.IsEnd())
        {
            Settle();
        }
    }

    void Settle()
    {
        if (Relation.ShowsFull && Relation.ShowRelation != startShowRelation)
        {
            Data.ExpMaxSe.Play();
            Data.ExpMaxEffect.Play();
        }
        Relation.Disable();
        fsm.NextState = State.WaitEnd;
    }

    void PayPresents() => Relation.CheckGetLevelupBonus(_ => fsm.NextState = State.End);

    void AwaitDialog()
    {
        if (!Relation.RewardDialog.IsShowing)
        {
            fsm.NextState = State.End;
        }
    }

    void MoveOut()
    {
        Data.ReactionBar.Disable(ReactionBarManager.Type.Exp);
        HoldGauges(false);
    }

    void AimSparks() => Data.ExpManager.Set(Data.ReactionExpBar.GetTopWorldPosition, Relation.GetTopWorldPositionObj);

    void HoldGauges(bool holds)
    {
        Data.Reaction.ChangeDirectionActive(holds);
        Relation.ChangeDirectionActive(holds);
    }
}
