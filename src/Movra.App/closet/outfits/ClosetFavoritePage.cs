/*
 * Runs the page where the worn outfit is written into a slot or a saved one is put on again. Grid
 * holds the selection and raises onSelected and onAdd, which OnCreate connects to the state of the
 * two buttons and to the purchase. Registering asks first and then runs as a routine over several
 * frames: pose, picture, save data, refresh. isRegisting guards that stretch against a second
 * start and against leaving through OnBack.
 */
namespace Movra.App;

/// <summary>
/// The saved outfits: register what Zoh wears with a picture of him, put a saved one on again, or buy a slot.
/// </summary>
public sealed class ClosetFavoritePage : Page
{
    public const string RegistText = "现在的装扮\n将被覆盖\n您确定吗？";
    public const string LoadText = "您确定要\n读取装扮吗？";
    public const string FailedText = "图标保存\n失败。";
    public const string MaxString = "/{0}";
    const int FreezeFrames = 3;

    static readonly string[] YesNo = ["是", "否"];

    bool isRegisting;

    /// <summary>Set once the scene's pages are made.</summary>
    public PageController Controller { get; set; } = null!;
    public required ClosetCharacter Character { get; init; }
    public required ClosetVerticalScroll Grid { get; init; }
    public required Button Regist { get; init; }
    public required Button LoadButton { get; init; }
    public required ClosetColorChanger ColorChanger { get; init; }
    public required ClosetSubSelector SubSelector { get; init; }
    public required ClosetFavoriteCheck Check { get; init; }
    public required Label CountText { get; init; }
    public required Label MaxCountText { get; init; }
    public required ClosetFavoIconManager IconManager { get; init; }

    public bool IsRegisting => isRegisting;

    /// <summary>A slot has been bought.</summary>
    public event Action? onExpansion;

    static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    public override Animator Enable(FadeType type)
    {
        UpdateFrameCount();
        return base.Enable(type);
    }

    /// <summary>
    /// Sizes the grid for the owned slots plus one cell for buying, unless the maximum is reached,
    /// and rounds up to whole rows. With 3 owned of 10, cells is min(4, 10) = 4 and the rows are (4
    /// + 2) / 3 = 2; with 10 of 10 there is no buying cell, and (10 + 2) / 3 = 4 rows.
    /// </summary>
    public void UpdateFrameCount()
    {
        int count = ClosetFavoriteCheck.Count;
        int max = ClosetFavoriteCheck.Max;
        int cells = Math.Min(count + 1, max);
        Grid.Count = (cells + ClosetVerticalScroll.Columns - 1) / ClosetVerticalScroll.Columns;
        CountText.Text = $"{count}";
        MaxCountText.Text = string.Format(MaxString, max);
    }

    public void OnSelect() => Regist.Interactable = LoadButton.Interactable = Grid.GetSelectNo() >= 0;

    public void OnRegist()
    {
        int slot = Grid.GetSelectNo();
        if (isRegisting || slot < 0)
        {
            return;
        }
        // The slot is read before the question, so the answer applies to the slot that was
        // selected when asked. Answer 0 is the first entry of YesNo; isRegisting is tested again
        // because the answer arrives later.
        DialogSystem.Instance.Show(RegistText, YesNo, answer =>
        {
            if (answer == 0 && !isRegisting)
            {
                isRegisting = true;
                StartRoutine(Registering(slot));
            }
        });
    }

    public void OnLoad()
    {
        int slot = Grid.GetSelectNo();
        if (slot < 0)
        {
            return;
        }
        DialogSystem.Instance.Show(LoadText, YesNo, answer =>
        {
            if (answer != 0)
            {
                return;
            }
            var outfit = Saved.GetFavorite(slot);
            Character.ChangeClothes(outfit.ClothesIds);
            ColorChanger.ResetTemporaryData(outfit.ClothesIds, outfit.Colors);
            SkinSystem.Instance.ChangeSkin(outfit.SkinId);
            SubSelector.Reset(noColorDisable: true);
            Controller.RemovePage(FadeType.SlideDown);
        });
    }

    public void OnAdd()
    {
        if (ClosetFavoriteCheck.Count >= ClosetFavoriteCheck.Max)
        {
            return;
        }
        Check.Show(answer =>
        {
            // 1 means paid. OnPaid runs before the answer, so the recount already sees the new
            // slot.
            if (answer == 1)
            {
                UpdateFrameCount();
                onExpansion?.Invoke();
            }
        });
    }

    /// <summary>The back action, refused while a picture is being taken.</summary>
    public void OnBack()
    {
        if (isRegisting || Check.IsShowing)
        {
            return;
        }
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Controller.RemovePage(FadeType.SlideDown);
    }

    protected override void OnCreate()
    {
        Grid.onSelected += OnSelect;
        Grid.onAdd += OnAdd;
        OnSelect();
    }

    IEnumerable<Wait> Registering(int slot)
    {
        var animator = Character.Linker.Animator;
        // Halts the animator and puts its three layers at the start of their states, so that
        // pictures share one pose; the frames waited afterwards let that pose reach the screen.
        animator.Speed = 0;
        animator.Play(ZohAnimator.IdleState, 0, 0);
        animator.Play(ZohAnimator.BlinkState, 1, 0);
        animator.Play(ZohAnimator.BreathState, 2, 0);
        for (int frame = 0; frame < FreezeFrames; frame++)
        {
            yield return Wait.NextFrame;
        }
        // Looked up after the wait, since the grid may have been scrolled meanwhile; with no
        // selected cell among the live rows, null goes in place of the callback. The slot number
        // is the picture's name, so registering slot 2 again uses "2" once more.
        var cell = Grid.SelectedItem();
        bool written = IconManager.Save($"{slot}", cell is null ? null : cell.UpdateTexture);
        animator.Speed = 1;
        if (written)
        {
            // The order of worn ties colour i to cloth i, and OnLoad hands both lists back
            // together. The outfit is stored before UpdateInfo, which reads the bonuses from the
            // saved data.
            var worn = Character.GetClothIds();
            uint[] colors = [.. worn.Select(id => ColorChanger.GetTemporaryData(id).ToUInt())];
            Saved.SetFavorite(slot, new([.. worn], colors, SkinSystem.Instance.NowId, $"{slot}"));
            SaveSystem.Instance.Save();
            Grid.UpdateInfo();
        }
        else
        {
            DialogSystem.Instance.Show(FailedText, "是");
        }
        isRegisting = false;
    }
}
