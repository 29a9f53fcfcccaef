using System.Globalization;

namespace Movra.App;

/// <summary>
/// Eight sliders on the constants of Zoh's lean, for tuning it while he runs, and a pretended shake. The constants keep
/// what the sliders say until the application ends, and are never saved.
/// </summary>
public sealed class DebugMenu : Component
{
    /// <summary>Each constant's slider caption, in the order of the sliders.</summary>
    public static readonly string[] Captions =
    [
        "X 陀螺仪左右移动量\n最大值(倾斜时的移动量):",
        "MiddleX 陀螺仪左右移动量\n返回中间值:",
        "Y 陀螺仪下移动量\n最大值(倾斜时的移动量):",
        "MiddleY 陀螺仪下移动量\n返回中间值:",
        "Angle 陀螺仪旋转量\n最大值(倾斜时的旋转量):",
        "MiddleAngle 陀螺仪旋转\n返回中间值:",
        "Time1 陀螺仪倾斜时的值～中间值\n到达时间:",
        "Time2 陀螺仪中间～初始值\n到达时间:",
    ];

    public required Slider GyroXMax { get; init; }
    public required Slider GyroXMid { get; init; }
    public required Slider GyroYMax { get; init; }
    public required Slider GyroYMid { get; init; }
    public required Slider GyroAMax { get; init; }
    public required Slider GyroAMid { get; init; }
    public required Slider GyroTime1 { get; init; }
    public required Slider GyroTime2 { get; init; }

    public required Label GyroXMaxText { get; init; }
    public required Label GyroXMidText { get; init; }
    public required Label GyroYMaxText { get; init; }
    public required Label GyroYMidText { get; init; }
    public required Label GyroAMaxText { get; init; }
    public required Label GyroAMidText { get; init; }
    public required Label GyroTime1Text { get; init; }
    public required Label GyroTime2Text { get; init; }

    public required Character character { get; init; }

    static CharaStateNormalStaticValues Values => CharaStateNormalStaticValues.Instance;

    Slider[] Sliders => [GyroXMax, GyroXMid, GyroYMax, GyroYMid, GyroAMax, GyroAMid, GyroTime1, GyroTime2];

    Label[] Labels =>
    [
        GyroXMaxText, GyroXMidText, GyroYMaxText, GyroYMidText, GyroAMaxText, GyroAMidText, GyroTime1Text,
        GyroTime2Text,
    ];

    /// <summary>
    /// Copies every slider into its constant, and shows each value after its caption, to the seven digits that a float
    /// holds, so that a step of 0.01 reads as such.
    /// </summary>
    public void UpdateValue()
    {
        var values = Values;
        (values.TiltPositionXOffset1, values.TiltPositionXOffset2) = (GyroXMax.Value, GyroXMid.Value);
        (values.TiltPositionYOffset1, values.TiltPositionYOffset2) = (GyroYMax.Value, GyroYMid.Value);
        (values.TiltAngleZDegreeOffset1, values.TiltAngleZDegreeOffset2) = (GyroAMax.Value, GyroAMid.Value);
        (values.RevertTiltMoveTimeSec1, values.RevertTiltMoveTimeSec2) = (GyroTime1.Value, GyroTime2.Value);
        var sliders = Sliders;
        var labels = Labels;
        for (int i = 0; i < sliders.Length; i++)
        {
            labels[i].Text = Captions[i] + sliders[i].Value.ToString("G7", CultureInfo.InvariantCulture);
        }
    }

    public void OnShakeStart() => character.OnShakeStart();

    public void OnShakeEnd() => character.OnShakeEnd();

    // The sliders are set before anyone listens, so the captions keep their layout texts until the first move.
    protected override void OnCreate()
    {
        var values = Values;
        float[] current =
        [
            values.TiltPositionXOffset1, values.TiltPositionXOffset2, values.TiltPositionYOffset1,
            values.TiltPositionYOffset2, values.TiltAngleZDegreeOffset1, values.TiltAngleZDegreeOffset2,
            values.RevertTiltMoveTimeSec1, values.RevertTiltMoveTimeSec2,
        ];
        foreach (var (slider, value) in Sliders.Zip(current))
        {
            slider.Value = value;
            slider.Changed += _ => UpdateValue();
        }
    }
}
