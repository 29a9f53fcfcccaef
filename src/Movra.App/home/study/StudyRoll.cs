namespace Movra.App;

/// <summary>The rules of a study's outcome, apart from the page that plays it.</summary>
public static class StudyRoll
{
    const float GreatShare = (float)StudyInfo.Study.Result.Great / 100;

    /// <param name="success">The chance in percent.</param>
    /// <param name="x">A draw from 0 to 100; the lowest tenth of the successes is great.</param>
    public static StudyExecute.Result Decide(float success, float x) =>
        success > 0 && x <= success
            ? x <= GreatShare * success ? StudyExecute.Result.Great : StudyExecute.Result.Normal
            : StudyExecute.Result.Fail;

    /// <summary>One amount of a reward column; a list shorter than the column is read at its first element.</summary>
    /// <param name="draw">A whole number from the first to the second, both included.</param>
    public static int LotteryItem(int[] rates, int[] mins, int[] maxs, int no, Func<int, int, int> draw)
    {
        int rate = At(rates), min = At(mins), max = At(maxs);
        bool pays = rate > 99 || draw(1, 100) <= rate;
        return pays ? draw(min, max) : 0;

        int At(int[] array) => array.Length > no ? array[no] : array[0];
    }

    public static int Draw(int min, int max) => Chance.Range(min, max + 1);
}
