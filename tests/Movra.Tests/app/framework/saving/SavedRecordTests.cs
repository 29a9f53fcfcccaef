/*
 * Checks how save records turn into JSON and back, and which rules their members keep once loaded.
 * Some tests hand JSON text straight to RecordJson, so that they can feed in partial or uneven
 * records; others change the live Save, write it with Saves.Save and load it again with
 * RestartSaves. Uneven or absent lists are settled by the time their members are read, while
 * numbers out of range are corrected by SavedRanges.Apply, a separate call after reading.
 */
using System.Text.Json.Nodes;
using Movra.App;
using static Movra.App.ItemInfo.Item;
using static Movra.App.ProductInfo.Item;

namespace Movra.Tests;

public sealed class SavedRecordTests : SaveTest
{
    // Users' files depend on these keys, and renaming a property would change one silently.
    [Theory]
    [InlineData("SaveData", """
        userData characterData lastSelectedPoseIndex lastSelectedFaceIndex lastLookAtPositionAtCameraScene
        lastPositionOffsetAtCameraScene lastScaleAtCameraScene alreadySelectedPoseItemIndexList
        alreadySelectedFaceItemIndexList lastBeautyLevel savedImageFilePathList alarmSettings adsSettings productData
        tab1Name tab2Name tab3Name tabOrder optionData itemData isInitialziedInfoForStampList stampList1Names
        stampList2Names stampList3Names stampList4Names letterOpenedFlagList tutorialState playedTutorialExSeral
        isAgreeUsage
        """)]
    [InlineData("UserData", """
        familyName name job birthMonth birthDay mainStory isChangeClothes reactionLimit reactionMaxtimeSerial skinId
        studyChangeTick sync syncUpdateTick sleepBonusTick tipsIdsSerial highTouchBonusTick lastAlarmTick coolTimeTick
        coolTimeLimit closetLevel lastLoginTimeTick shareRewardTick shareRewardLimit sevendDayLogin sevendDayed signNum
        signed
        """)]
    [InlineData("CharacterData", """
        relation getRelationLevelBonus relationLevel nowRelationLevel personality clothesIds clothsColorKey
        clothsColorValue coinBonus syncBonus expBonus favorite
        """)]
    [InlineData("CharacterData+FavoriteData", "clothesIds colors skinId fileName")]
    [InlineData("AlarmSettings", """
        scheduleHour scheduleMinute sleepBGM sleepBGMTime alarmHour alarmMinute alarmTotal alarmWeek snooze soundId
        volume situation
        """)]
    [InlineData("AlarmSettings+SituationAlarm", "category hour minute soundId volume enable")]
    [InlineData("AdsSettings", "adsCount lastAdsTick")]
    [InlineData("ProductData",
        "serializeHasProducts serializeUnlockProducts noProductUnlockItemType noProductUnlockItemIds")]
    [InlineData("OptionData", """
        bgmID bgmVolume seVolume voiceVolume bgmCheck seCheck voiceCheck textManual textSpeed energySaving vibration
        gyro
        """)]
    [InlineData("ItemData", "typesSerialize countSerialize productSelectedSerial")]
    [InlineData("InfoData", """
        sendAnalyticsTick consumeMemory consumeTicket getMemory getTicket adsStudy adsHighTouch adsLottery adsCacheClear
        changeColorCount
        """)]
    [InlineData("DietData", """
        weightReco heightReco weightGoal sceneEnterFlag dietEnterTimeTick goalWeightToggle dietTutoState
        goalWeightTalkFlag shareRewardTick shareRewardLimit
        """)]
    [InlineData("CalendarEventStoreData+EventData", """
        ID name iconID isEndDate year month day startDateTimeHour startDateTimeMinute endDateTimeHour endDateTimeMinute
        isRepeatEveryWeek isVisibleOnCalendar createdTimeTick
        """)]
    public void TheFileFormatKeepsItsKeys(string record, string keys)
    {
        // A nested record needs the + of its reflection name, as in CharacterData+FavoriteData; a
        // name that matches no type gives null.
        var type = typeof(SaveData).Assembly.GetType($"Movra.App.{record}")!;

        var written = JsonNode.Parse(RecordJson.Write(RecordJson.Read("{}", type)))!.AsObject();

        // Split without arguments cuts at white space, so a key list may run over several lines.
        // The sequences are compared in order, so moving a key fails as well as renaming it.
        Assert.Equal(keys.Split(), written.Select(member => member.Key));
    }

    [Fact]
    public void ANewSaveHasItsOutfitSlotsAndStampNames()
    {
        Assert.Equal(
            """{"typesSerialize":[5],"countSerialize":[3],"productSelectedSerial":[]}""",
            RecordJson.Write(Save.ItemData));
        Assert.Contains("\"sleepBonusTick\":0,", RecordJson.Write(Save.UserData));
        Assert.Equal((24, "日程"), (Save.StampList1Names.Count, Save.StampList4Names[2]));

        // The changed name has to outlive the restart, so default names must not be laid over
        // loaded ones.
        Save.StampList4Names[2] = "mine";
        Saves.Save();
        RestartSaves();
        Assert.Equal("mine", Save.StampList4Names[2]);
    }

    /// <summary>
    /// Lists are paired by position and the first of equal keys wins: 11000 comes with 1 and then 2
    /// and keeps 1, while 12000 has no value and is dropped. Items go the same way, so type 0
    /// counts 7 and not 9.
    /// </summary>
    [Fact]
    public void MissingArraysAndUnequalListsLoadWithTheirSoundPairs()
    {
        var save = RecordJson.Read<SaveData>("""
            {"userData":{"tipsIdsSerial":null},"playedTutorialExSeral":null,
             "characterData":{"clothsColorKey":[11000,11000,12000],"clothsColorValue":[1,2],
                              "getRelationLevelBonus":[true],"favorite":[null,{"clothesIds":[1,2],"colors":[9]}]},
             "productData":{"noProductUnlockItemType":[2,0],"noProductUnlockItemIds":[50020]},
             "itemData":{"typesSerialize":[0,0,5,1],"countSerialize":[7,9,1]}}
            """);

        Assert.Equal([new(11000, 1)], save.CharacterData.ClothsColor);
        Assert.Equal(12, save.CharacterData.GetRelationLevelBonus.Length);
        // A null outfit slot gives the first clothes, and a colour list shorter than its clothes
        // is filled up with 255.
        Assert.Equal(CharacterData.FirstClothes, save.CharacterData.GetFavorite(0).ClothesIds);
        Assert.Equal([9u, 255u], save.CharacterData.GetFavorite(1).Colors);
        Assert.True(save.ProductData.HasItemUnlockKey(Contains.Function, 50020));
        // The 3 is in none of the counts above; it is what a new save holds for type 5.
        Assert.Equal([7, 0, 3], new[] { ID.Coin, ID.Ticket, ID.FavoriteEx }.Select(save.ItemData.GetItemCount));
        // The JSON has no sleepBonusTick, and its default of 0 reads as the present time, not as a
        // date long past.
        Assert.Equal(WallClock.Now, save.UserData.SleepBonusTime);
        Assert.Empty(save.PlayedTutorialEx);
    }

    [Fact]
    public void NumbersThatPickARowAreBroughtIntoTheirTablesWithAWarning()
    {
        var save = RecordJson.Read<SaveData>("""
            {"characterData":{"relationLevel":12,"nowRelationLevel":-3,"personality":7},
             "userData":{"job":9,"birthMonth":13,"birthDay":31,"signNum":40,"sevendDayLogin":-1},
             "tabOrder":9,
             "alarmSettings":{"situation":[{"category":99},{"category":2}]}}
            """);

        SavedRanges.Apply(save);

        var (zoh, user) = (save.CharacterData, save.UserData);
        Assert.Equal((11, 0, 2), (zoh.RelationLevel, zoh.NowRelationLevel, zoh.Personality));
        Assert.Equal((3, 12, 31), (user.Job, user.BirthMonth, user.BirthDay));
        Assert.Equal((30, 0, 5), (user.SignNum, user.SevendDayLogin, save.TabOrder));
        Assert.Equal(
            [AlarmSettings.SituCategory.Free, AlarmSettings.SituCategory.Task],
            save.AlarmSettings.Situation.Select(alarm => alarm.Category));
        var warnings = Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message).ToList();
        Assert.Contains(warnings, warning => warning.Contains("relationLevel 12"));
        // One warning for each corrected number: three of the character's, four of the user's, the
        // tab order and category 99. Day 31 and category 2 are in range and log nothing.
        Assert.Equal(9, warnings.Count);
    }

    [Fact]
    public void ItemsAreClampedButCountedAsAskedFor()
    {
        var items = Save.ItemData;
        items.AddItem(ID.Study2, 1);
        Assert.False(Saves.InfoData.IsNeedSave());

        items.AddItem(ID.Coin, 30);
        // IsAddItem tells whether the stock would stay at zero or above: 30 coins allow taking 30
        // but not 31.
        Assert.Equal((true, false), (items.IsAddItem(ID.Coin, -30), items.IsAddItem(ID.Coin, -31)));
        // AddItem does not refuse: taking 50 from 30 stops at 0, yet ConsumeMemory grows by the
        // full 50.
        items.AddItem(ID.Coin, -50);
        items.AddItem(ID.Ticket, 1);
        // One ticket is held already, so a plain int sum would wrap to a negative number; the
        // table's maximum must come out instead.
        items.AddItem(ID.Ticket, int.MaxValue);

        Assert.Equal((0, 50u), (items.GetItemCount(ID.Coin), Saves.InfoData.ConsumeMemory));
        Assert.Equal(DataBase.Instance.ItemDataBase.GetItemMax(ID.Ticket), items.GetItemCount(ID.Ticket));
    }

    [Fact]
    public void LevelsClimbToElevenUnlockTheGiftAtFiveAndSurviveAReset()
    {
        var zoh = Save.CharacterData;
        // The twelfth round tries to climb past the top level and must stay at 11.
        for (int step = 1; step <= 12; step++)
        {
            // The setter cuts the value to the mustExp of the current talk row, so the largest int
            // fills the level exactly.
            zoh.Relation = int.MaxValue;
            Assert.Equal(DataBase.Instance.GetNowTalk().mustExp, zoh.Relation);
            Save.UserData.ReactionLimit = Save.UserData.MainStory = 3;

            zoh.LevelUp();

            Assert.Equal((Math.Min(step, 11), 0), (zoh.NowRelationLevel, zoh.Relation));
            Assert.Equal((0, 0), (Save.UserData.ReactionLimit, Save.UserData.MainStory));
            Assert.Equal(step >= 5, Save.ProductData.HasItemUnlockKey(Contains.Clothes, 11001));
        }
        // ResetLevel takes NowRelationLevel back to 1, not to the 0 of a new save, so one climb
        // gives 2. RelationLevel keeps the highest level reached.
        zoh.ResetLevel();
        zoh.LevelUp();
        Assert.Equal((2, 11), (zoh.NowRelationLevel, zoh.RelationLevel));
    }

    [Fact]
    public void ProductsGrantedKeysColoursAndOutfitsSurviveARestart()
    {
        const int Withdrawn = -7;
        var product = Tables.Load<ProductInfo>(ProductInfo.Path).TableSheet.Param[0];
        Save.ProductData.AddProduct(product.id);
        Save.ProductData.AddProduct(Withdrawn);
        Save.ProductData.AddItemUnlockKey(Contains.Function, 1);
        Save.CharacterData.SetChangeColor(11000, new HSV(1, 2, 3));
        Save.CharacterData.SetFavorite(2, new([5], [6], 7, "2"));
        Saves.Save();

        RestartSaves();

        var (products, zoh) = (Save.ProductData, Save.CharacterData);
        // This key was not added by hand; it follows from owning the product.
        Assert.True(products.HasItemUnlockKey(product.containsType[0], product.containsId[0]));
        Assert.True(products.HasProduct(Withdrawn) && products.HasItemUnlockKey(Contains.Function, 1));
        // Type and id make the key together, so Function 1 does not open Skin 1.
        Assert.False(products.HasItemUnlockKey(Contains.Skin, 1));
        // Hue, saturation and value take one byte each, from the top down, so 1, 2, 3 packs into
        // 0x010203. Clothes without a chosen colour read as white.
        Assert.Equal((0x010203u, HSV.White), (zoh.GetChangeColor(11000).ToUInt(), zoh.GetChangeColor(12000)));
        Assert.Equal([null, null, "2", null], Enumerable.Range(0, 4).Select(slot => zoh.GetFavorite(slot).FileName));
    }

    /// <summary>
    /// With value 0 every hue is black, and with saturation 0 hue does not matter, so the first two
    /// pairs match despite different numbers. One step in value (255 to 254), or in hue (10 to 11)
    /// where there is some saturation, already counts as different.
    /// </summary>
    [Theory]
    [InlineData(0x0AC800, 0xFA0300, true)]
    [InlineData(0x0000FF, 0x8000FF, true)]
    [InlineData(0x0000FF, 0x0000FE, false)]
    [InlineData(0x0A141E, 0x0B141E, false)]
    public void ColoursThatLookAlikeAreEqual(uint first, uint second, bool expected) =>
        Assert.Equal(expected, new HSV(first).EqualsRGB(new HSV(second)));

    [Fact]
    public void ThreeRoundsADayReachTheTopLevelInAboutAMonth()
    {
        // Rounds needed for each level, rounded up: a mustExp of 10 with a getExp of 4 would give
        // 13 / 4 = 3.
        int[] rounds = Array.ConvertAll(
            DataBase.Instance.RelationInfo.TalkSheet.Param, row => (row.mustExp + row.getExp - 1) / row.getExp);

        Assert.Equal((4, 1), (DataBase.Instance.GetNowTalk().talkLimit, rounds[0]));
        Assert.InRange(rounds[1], 1, 3);
        // Rows 1 to 10 at three rounds a day. The integer division drops the remainder, so totals
        // from 75 to 107 pass.
        Assert.InRange(rounds[1..11].Sum() / 3, 25, 35);
    }
}
