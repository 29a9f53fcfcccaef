/*
 * Tests how Chinese text becomes toned syllables with pause marks, how numbers are spelled out,
 * and how pinyin maps to zhuyin. The reading tests use a small lexicon made from Words, so a new
 * case may need new entries there.
 */
using Movra.Bake;

namespace Movra.Tests;

public sealed class PronouncerTests
{
    /// <summary>
    /// Entries are split at commas, and each at its first space, which leaves one syllable per
    /// character together. Tone 5 is the neutral tone.
    /// </summary>
    const string Words =
        "你 ni3,好 hao3,我 wo3,很 hen3,小狗 xiao3 gou3,一 yi1,天 tian1,次 ci4,第 di4,不 bu4,是 shi4,想 xiang3," +
        "走 zou3,快 kuai4,得 de2,地 di4,慢慢 man4 man4,银行 yin2 hang2,银 yin2,行 xing2,Zoh zuo3,统一 tong3 yi1," +
        "了一 le5 yi1,晚上 wan3 shang5";

    /// <summary>
    /// A third tone before another rises to the second, so wo3 xiang3 is read wo2 xiang3. 一 is yi4
    /// before tian1, yi2 before ci4 and yi1 after 第. Syllables of one word are joined without a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("你好，ZOH！", "ni2 hao3 <Comma> zuo3 <Exclamation>")]
    [InlineData("我想“小狗”……？", "wo2 xiang3 xiao2gou3 <Question>")]
    [InlineData("1天、一次、第一天", "yi4 tian1 <Item> yi2 ci4 <Item> di4 yi1 tian1 <Statement>")]
    [InlineData("不是，不好，是不是", "bu2 shi4 <Comma> bu4 hao3 <Comma> shi4 bu5 shi4 <Statement>")]
    [InlineData("走得快，我得走", "zou3 de5 kuai4 <Comma> wo2 dei2 zou3 <Statement>")]
    [InlineData("慢慢地走，银行不行", "man4man4 de5 zou3 <Comma> yin2hang2 bu4 xing2 <Statement>")]
    [InlineData("统一，走了一晚上", "tong3yi1 <Comma> zou3 le5yi4 wan3shang5 <Statement>")]
    public void ReadsByWordAndChangesTonesBesideOthers(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', Pronouncer().Read(text)));

    /// <summary>
    /// 好 is in Words and 猫 is not, so the message must quote the one character that failed.
    /// </summary>
    [Fact]
    public void NamesACharacterItCannotRead() =>
        Assert.Contains("\"猫\"", Assert.Throws<BakeException>(() => Pronouncer().Read("好猫")).Message);

    [Theory]
    [InlineData("12月2个第2天", "十二月两个第二天")]
    [InlineData("1005和110", "一千零五和一百一十")]
    [InlineData("2026年007", "二零二六年零零七")]
    [InlineData("0.5和99.9%", "零点五和百分之九十九点九")]
    public void SpellsNumbers(string text, string expected) => Assert.Equal(expected, Numerals.Spell(text));

    [Theory]
    [InlineData("shi zi yi ying you", "ㄕ ㄗ ㄧ ㄧㄥ ㄧㄡ")]
    [InlineData("xue quan lv yong wu wei", "ㄒㄩㄝ ㄑㄩㄢ ㄌㄩ ㄩㄥ ㄨ ㄨㄟ")]
    public void FindsTheRecordingsByZhuyin(string pinyin, string expected) =>
        Assert.Equal(expected, string.Join(' ', pinyin.Split(' ').Select(Spelling.ToZhuyin)));

    static Pronouncer Pronouncer()
    {
        var lexicon = new Lexicon();
        foreach (string[] entry in Words.Split(',').Select(entry => entry.Split(' ', 2)))
        {
            lexicon.Set(entry[0], Syllable.Parse(entry[0], entry[1]), count: 100);
        }
        return new Pronouncer(lexicon);
    }
}
