namespace Movra.App;

/// <summary>One talk file as the talk engine reads it. <see cref="TalkScript"/> makes it from the text.</summary>
public sealed partial class TalkInfo
{
    public required Talk TalkSheet { get; init; }

    public required Voice VoiceSheet { get; init; }

    public required Serif SerifSheet { get; init; }

    public sealed record Talk(Talk.TalkParam[] Param)
    {
        /// <summary>A topic. Talk n of family j opens with the line whose key is <c>KeyFront[j] + n</c>.</summary>
        public sealed record TalkParam(
            CharaInfo.Talk.Identifier Identifier, CharaInfo.Talk.Type Type, string[] KeyFront, int[] KeyCount);
    }

    public sealed record Voice(Voice.VoiceParam[] Param)
    {
        /// <summary>A clip in the voice folder, and what it is baked from. An unused row has no file name.</summary>
        public sealed record VoiceParam(string FileName)
        {
            /// <summary>The words as written, with their placeholders.</summary>
            public string Text { get; init; } = "";

            /// <summary>The words as spoken.</summary>
            public string Speech { get; init; } = "";

            public int Personality { get; init; }

            public Gesture Gesture { get; init; } = Gesture.None;
        }
    }

    public sealed record Serif(Serif.SerifParam[] Param)
    {
        /// <summary>One window of text. A negative voice or motion means none.</summary>
        public sealed record SerifParam(
            string Key, string Text, int VoiceId = -1, int MotionNo = -1, string Statement = "");
    }
}
