/*
 * Steps the mouth one frame at a time and reads MOUTH_OPEN_Y from the model. Text opens and shuts
 * by about 0.119 a frame, capped at 0.3, whereas Voice at first covers 40 percent of the remaining
 * gap: 0.4, then 0.4 + 0.6 * 0.4 = 0.64.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class CharaLipTests : CharacterTest
{
    public CharaLipTests() => Load();

    [Theory]
    [InlineData(CharaLip.OpenType.Voice, 1, new[] { 0.4, 0.64, 0.784, 0.816 })]
    [InlineData(CharaLip.OpenType.Text, 0.3, new[] { 0.119, 0.238, 0.3, 0.181, 0.062, 0, 0 })]
    public void TheMouthMovesFrameByFrame(CharaLip.OpenType type, float open, double[] expected)
    {
        Stage.Lip.Talk(type, open);

        Assert.Equal(expected, expected.Select(_ =>
        {
            Step();
            return Math.Round(Value("MOUTH_OPEN_Y"), 3);
        }));
    }

    [Fact]
    public void ASilentVoiceShutsTheMouthAndNeedsNoLipsToRun()
    {
        var sync = Stage.Node.Add(new VoiceLipSync { Voice = Stage.Node.Add(new AudioSource()) });
        Stage.Lip.Talk(CharaLip.OpenType.Voice, 1);
        // The sync runs five frames with no CharaLip set, which must not throw. Given lips and a
        // source that plays nothing, it then closes the mouth.
        Step(5);
        sync.Enabled = false;

        sync.CharaLip = Stage.Lip;
        sync.Enabled = true;
        Run(2);
        Assert.Equal(0, Value("MOUTH_OPEN_Y"));
    }
}
