namespace Movra.App;

/// <summary>
/// Shows the application's modal dialogs, one at a time. Among equal priorities the newest request wins, a lower one
/// never interrupts a higher, and at most one waits. Every request is answered exactly once.
/// </summary>
public sealed class DialogSystem : SingletonMono<DialogSystem>, IBackKeyWindow
{
    /// <summary>The answer to a request that was refused, displaced or cancelled.</summary>
    public const int NoChoice = -1;

    readonly Dictionary<Layout, DialogUI> dialogs = [];
    DialogUI? currentDialog;
    SelectCallback? currentCallback;
    int currenctPriority = -1;
    Request? next;

    public delegate void SelectCallback(int no);

    public delegate void DisableCallback();

    public delegate void PreShow(DialogUI dialog);

    public enum Layout
    {
        Title,
        TitleContent,
        TitleContentTips,
        SNS,
        ScreenShot,
        ScreenShotSNS,
    }

    /// <summary>From the show until the view has finished closing.</summary>
    public bool IsShowing => currentDialog is not null;

    public Sprite? ScreenShotPreviewTexture { get; set; }

    /// <summary>Lets go of the screenshot: disposed at once, or by the dialog that still closes with it.</summary>
    public void ReleaseScreenShot()
    {
        var picture = ScreenShotPreviewTexture as BitmapSprite;
        ScreenShotPreviewTexture = null;
        if (picture is not null && !dialogs.Values.OfType<IScreenShotPreview>().Any(view => view.Shows(picture)))
        {
            picture.Dispose();
        }
    }

    public string LastSavedScreenShotImagePath { get; set; } = "";

    public bool WasShared { get; set; }

    InputSystem.Window IBackKeyWindow.Kind => InputSystem.Window.Dialog;

    /// <summary>Takes a view into the service, as a child that lives as long as it does.</summary>
    public DialogSystem Register(Layout layout, DialogUI view)
    {
        view.Initialize(OnSelect, OnViewDisable);
        dialogs.Add(layout, Node.AddChild(view));
        return this;
    }

    public void Show(
        string text, string button, SelectCallback? callback = null, Layout layout = Layout.Title, int priority = 0,
        PreShow? preShowCallback = null) => Show([text], [button], callback, layout, priority, preShowCallback);

    public void Show(
        string text, string[] buttons, SelectCallback? callback = null, Layout layout = Layout.Title, int priority = 0,
        PreShow? preShowCallback = null) => Show([text], buttons, callback, layout, priority, preShowCallback);

    public void Show(
        string?[] texts, string button, SelectCallback? callback = null, Layout layout = Layout.Title, int priority = 0,
        PreShow? preShowCallback = null) => Show(texts, [button], callback, layout, priority, preShowCallback);

    public void Show(
        string?[] texts, string[] buttons, SelectCallback? callback = null, Layout layout = Layout.Title,
        int priority = 0, PreShow? preShowCallback = null)
    {
        var request = new Request(dialogs[layout], texts, buttons, callback, priority, preShowCallback);
        if (currentDialog is null)
        {
            ShowExecute(request);
        }
        else if (priority < currenctPriority || priority < next?.Priority)
        {
            callback?.Invoke(NoChoice);
        }
        else if (next is { } displaced)
        {
            next = request;
            displaced.Callback?.Invoke(NoChoice);
        }
        else
        {
            next = request;
            currentDialog.Disable();
        }
    }

    /// <summary>Closes the open dialog without a choice. A request that is waiting still follows.</summary>
    public void Cancel()
    {
        foreach (var view in dialogs.Values)
        {
            view.Disable();
        }
    }

    void ShowExecute(Request request)
    {
        var view = request.View;
        view.Reset();
        request.PreShow?.Invoke(view);
        (view as IScreenShotPreview)?.ReloadScreenShot();
        (currentDialog, currentCallback, currenctPriority) = (view, request.Callback, request.Priority);
        view.Show(request.Texts, request.Buttons);
    }

    void OnSelect(int no)
    {
        var callback = currentCallback;
        currentCallback = null;
        callback?.Invoke(no);
    }

    void OnViewDisable()
    {
        currentDialog = null;
        if (next is { } request)
        {
            next = null;
            ShowExecute(request);
        }
    }

    sealed record Request(
        DialogUI View, string?[] Texts, string[] Buttons, SelectCallback? Callback, int Priority, PreShow? PreShow);
}
