namespace Movra.App;

public static class ProfileLayout
{
    const float SkyHeight = 272;

    public static Node Scene()
    {
        var scene = Canvas.Create(SceneName.UserMaking).With(
            Ui.Backdrop(),
            Ui.Column("Page").Fill().With(
                Greeting(),
                ProfileFormLayout.Create().Grow().As(out var form),
                Ui.Footer().With(Ui.PrimaryButton("Decide", "决定").Grow().WithSound().As(out var decide))));
        var music = scene.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Tutorial });
        decide.OnClick(scene.Add(new UserMakingScene { Form = form, SoundBgm = music }).OnDecide);
        return scene;
    }

    public static OptionFeature Option()
    {
        var entry = Ui.Card("Profile").Padded(Insets.Symmetric(Space.XL, Space.L)).With(
            Ui.Row("Summary", Space.L).With(
                Ui.Surface("Avatar", Tone.Primary, Radius.Pill).Lit().Outlined(Tone.Gold, 3).Sized(84)
                    .With(Ui.Icon("user", 44, Tone.OnFill)),
                Ui.Column("Texts").Grow().With(Ui.Heading().As(out var name), Ui.Caption().As(out var details)),
                Ui.Chip("编辑", "edit")));
        var view = Ui.Screen("ProfilePage", "个人资料", out var back).With(
            ProfileFormLayout.Create().Grow().As(out var form),
            Ui.Footer().With(Ui.PrimaryButton("ProfileDone", "完成").Grow().OnClick(back.Click)));
        var page = view.AsPage(new UserMaking { Form = form, EntryName = name, EntryDetails = details });
        back.Named("ProfileBack").OnClick(page.OnBack).WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey();
        return new(entry.Clickable().OnClick(page.OnClick).WithSound(), view);
    }

    static Box Greeting() =>
        Ui.NightSky("Greeting").Tall(SkyHeight).AsRow(Space.XL, new Insets(2 * Space.XL, Sizes.Header, Space.XL)).With(
            Ui.Emblem(Ui.Picture("icons/moon"), 112),
            Ui.Column("Words", Space.XS).Grow().With(
                Ui.Text("初次见面", TypeSize.Display, Tone.OnFill, bold: true),
                Ui.Body("告诉我，该怎么称呼你？").Toned(Tone.OnFill)));
}
