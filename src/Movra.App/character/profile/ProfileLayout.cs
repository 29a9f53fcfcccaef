/*
 * Lays out the two places where the profile is filled in, the first-run scene and the options
 * page, around the same form from ProfileFormLayout. In the scene, the decide button calls
 * UserMakingScene, which saves and moves on. In the options, UserMaking saves when the page is
 * left. Both components are created after their node trees, because they need the form made inside
 * them.
 */
namespace Movra.App;

public static class ProfileLayout
{
    const float SkyHeight = 296;
    const float ReasonHeight = 152;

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

    /// <summary>
    /// Returns the entry card together with the page it opens. The page component also receives the
    /// card's two labels, so that it can rewrite them after a save.
    /// </summary>
    public static OptionFeature Option()
    {
        var entry = Ui.Card("Profile").Padded(Insets.Symmetric(Space.XL, Space.L)).With(
            Ui.Row("Summary", Space.L).With(
                Ui.Surface("Avatar", Tone.Primary, Radius.Pill).Lit().Outlined(Tone.Gold, 3).Sized(84)
                    .With(Ui.Icon("user", 44, Tone.OnFill)),
                Ui.Column("Texts").Grow().With(
                    Ui.Heading().As(out var name).Having(new Localize { Key = UserMaking.FullNameKey }),
                    Ui.Caption().As(out var details)),
                Ui.Chip("编辑", "edit")));
        // The done button only clicks the back button, so both ways out run the same OnBack, and
        // the page stays open when the form refuses to save.
        var view = Ui.Screen("ProfilePage", "个人资料", out var back).With(
            Reason(),
            ProfileFormLayout.Create().Grow().As(out var form),
            Ui.Footer().With(Ui.PrimaryButton("ProfileDone", "完成").Grow().OnClick(back.Click)));
        var page = view.AsPage(new UserMaking { Form = form, EntryName = name, EntryDetails = details });
        // The handler can be attached only now, since the page component is built from the view
        // that already contains this button.
        back.Named("ProfileBack").OnClick(page.OnBack).WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey();
        return new(entry.Clickable().OnClick(page.OnClick).WithSound(), view);
    }

    static Node Reason() =>
        Ui.Column("Reason", padding: Insets.Symmetric(Space.L)).With(
            Ui.NightSky("Sky", Radius.Panel).Tall(ReasonHeight).AsRow(Space.L, justify: Align.Center).With(
                Ui.Picture("logo/crescent").Sized(72),
                Ui.Strong("你的名字和生日，Zoh 都会记得。").Toned(Tone.OnFill)));

    static Box Greeting() =>
        Ui.NightSky("Greeting", Corners.Bottom(Radius.Sheet)).Tall(SkyHeight)
            .AsRow(Space.XL, new Insets(2 * Space.XL, Sizes.Header, Space.XL)).With(
                Ui.Picture("logo/crescent").Sized(120),
                Ui.Column("Words", Space.XS).Grow().With(
                    Ui.Text("初次见面", TypeSize.Display, Tone.OnFill, bold: true),
                    Ui.Strong("告诉我，该怎么称呼你？").Toned(Tone.OnFill)));
}
