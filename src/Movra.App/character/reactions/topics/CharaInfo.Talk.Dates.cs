namespace Movra.App;

public sealed partial class CharaInfo
{
    public static partial class Talk
    {
        /// <summary>The parts of the day, which are the families of the topic "Time" and of the jobs.</summary>
        public enum Time
        {
            Latenight,
            Midnight,
            Daybreak,
            Morning,
            Forenoon,
            Noon,
            Afternoon,
            Evening,
            Night,
        }

        /// <summary>The special days, as month × 100 + day. A day's place in this list is its family.</summary>
        public enum Event
        {
            NewYear = 101,
            FebruaryStart = 201,
            Setsubun = 203,
            Valentine = 214,
            Cat = 222,
            MarchStart = 301,
            Hinamaturi = 303,
            Thankyou = 309,
            WhiteDay = 314,
            AprilStart = 401,
            MayStart = 501,
            Kodomo = 505,
            JuneStart = 601,
            Lover = 612,
            JulyStart = 701,
            Tanabata = 707,
            AugustStart = 801,
            SeptemberStart = 901,
            OctoberStart = 1001,
            NovemberStart = 1101,
            Couple = 1122,
            Labor = 1123,
            DecemberStart = 1201,
            ChristmasEve = 1224,
            Christmas = 1225,
            Misoka = 1231,

            /// <summary>The user's own. Its value is no date.</summary>
            Birthday = 2001,
        }
    }
}
