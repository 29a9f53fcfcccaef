/*
 * Builds the screen's node tree first, catching its controls in out variables, then hands them to
 * a new DietConfigurationPage and binds the buttons to its methods. The order matters, because the
 * page's required properties need the finished controls and the click handlers need the page.
 */
namespace Movra.App;

/// <summary>The page of the height and the goal.</summary>
static class DietSettingsLayout
{
    public static DietConfigurationPage Page(DietPageController pages, DietMainPage main)
    {
        // The tabs' order is a contract: the page reads index 0 as Free, 1 as Health and 2 as
        // Beauty. The BMI figures in the caption repeat the constants of DietFormulas, so a change
        // there has to be made here too.
        var screen = Ui.Screen("Configuration", "身高与目标", out var back).With(
            Ui.Column("Cards", Space.M, new Insets(Space.L, 0, Space.L, Space.M)).Grow().With(
                Ui.Card("HeightCard", Space.XS).With(
                    Ui.SettingRow("现在的身高", null, "ruler"),
                    WeightEntryLayout.Wheels("HeightWheels", "cm", DietConfigurationPage.MaxHeight, out var height)),
                Ui.Card("GoalCard", Space.S).Grow().With(
                    Ui.SettingRow("目标体重", null, "target"),
                    Ui.Tabs("GoalMode", "自己设定", "健康", "美丽").As(out var mode),
                    Ui.Caption("健康：BMI 21　美丽：BMI 20").Centered(),
                    WeightEntryLayout.Wheels("GoalWheels", "kg", DietConfigurationPage.MaxWeight, out var goal, out var point)),
                Ui.PlainButton("Clear", "初始化减肥模式", "refresh").WithSound(SoundInfo.SeTag.MenuSelect)
                    .Aligned(Align.Center).As(out var clear)),
            Ui.Footer().With(Ui.PrimaryButton("Save", "保存").WithSound().Grow().As(out var save)));
        back.WithBackKey();

        var page = screen.AsPage(new DietConfigurationPage
        {
            PageController = pages,
            MainPage = main,
            Height = height,
            Goal = goal,
            GoalMode = mode,
            GoalPoint = point,
            DietClearObj = clear.Node,
        });
        back.OnClick(page.OnBack);
        save.OnClick(page.OnSaveButton);
        clear.OnClick(page.OnClearExe);
        return page;
    }
}
