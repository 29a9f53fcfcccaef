namespace Movra.App;

/// <summary>A behaviour for an animator's states: on entry it rolls integer parameters.</summary>
public sealed class SMRandomParam(params SMRandomParam.IntParam[] intParames)
{
    public void OnStateEnter(Animator animator)
    {
        bool isInEvent = DataBase.InstanceOrNull is { IsInEvolutionEvent: true };
        foreach (var param in intParames)
        {
            bool rests = param.DisableWhenEvent && isInEvent;
            animator.SetInt(param.Name, rests ? param.DefaultValue : Chance.Range(param.Min, param.Max + 1));
        }
    }

    /// <param name="Max">Included.</param>
    /// <param name="DisableWhenEvent">Whether it takes its default instead while a level-up is presented.</param>
    public sealed record IntParam(string Name, int Min, int Max, bool DisableWhenEvent = false, int DefaultValue = 0);
}
