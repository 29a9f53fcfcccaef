namespace Movra.App;

/// <summary>Lets a sideways drag pull one parameter of the model, which springs back when it is let go.</summary>
public sealed class CharaTouchObj : Component, IPointerDown, IPointerUp
{
    const float FadeTime = 0.2f;

    Parameter? parameter;
    Pointer? pointer;
    bool isTap;
    bool holdsPhysics;
    float nowValue;
    float fade;

    public CharaTouchObj() => Enabled = false;

    public required CharacterLoader CharaLoader { get; init; }

    /// <summary>The hit area, under this component's node, on which the drag has to begin.</summary>
    public required Node Area { get; init; }

    public required string ParameterName { get; init; }

    /// <summary>Parameter units for each pixel of the drag.</summary>
    public float Sensitive { get; init; } = 0.07f;

    /// <summary>How much of the dragged value is left as the fade runs from 1 to 0.</summary>
    public Curve Curve { get; init; } = [(0, 0), (1, 1, Ease.InQuad)];

    public void Init(PuppetModel model) => parameter = model.FindParameter(ParameterName);

    public void OnEnter(Pointer eventData)
    {
        if (parameter is null)
        {
            return;
        }
        pointer = eventData;
        Enabled = true;
        nowValue = parameter.Value;
        fade = 1;
        isTap = true;
    }

    public void OnExit() => isTap = false;

    public void ChangeEnable(bool tap) => isTap = tap;

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        if (pointer.PressHit == Area)
        {
            OnEnter(pointer);
        }
    }

    void IPointerUp.OnPointerUp(Pointer pointer) => OnExit();

    protected override void OnEnable()
    {
        holdsPhysics = !LoadSystem.Instance.IsLoadingUI;
        if (holdsPhysics)
        {
            SwitchPhysics(false);
        }
    }

    protected override void OnDisable()
    {
        OnExit();
        if (holdsPhysics)
        {
            SwitchPhysics(true);
        }
    }

    protected override void OnLateUpdate()
    {
        if (parameter is null || pointer is null)
        {
            return;
        }
        if (isTap)
        {
            parameter.Value = nowValue + pointer.Delta.X * Sensitive;
            nowValue = parameter.Value;
            return;
        }
        fade -= Time.Delta / FadeTime;
        if (fade <= 0)
        {
            Enabled = false;
            return;
        }
        parameter.Value = float.Lerp(parameter.Value, nowValue, Math.Clamp(Curve.Evaluate(fade), 0, 1));
    }

    void SwitchPhysics(bool on)
    {
        CharaLoader.Linker.Physics.Enabled = on;
        foreach (var linker in CharaLoader.SubLinkers)
        {
            linker.Physics.Enabled = on;
        }
    }
}
