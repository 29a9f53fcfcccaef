namespace Movra.App;

/// <summary>
/// Where the publisher's login hands an account over to the application. The save service copies the values once, when
/// it starts.
/// </summary>
public sealed partial class DataCommunication : Component
{
    const int PasswordLength = 8;

    public static DataCommunication Instance => Scenes.Find<DataCommunication>()
        ?? Scenes.Keep(new Node(nameof(DataCommunication)).Add(new DataCommunication()));

    /// <summary>None, or "/" and one plain folder name. It joins the data path, so nothing else is taken.</summary>
    public string? strAccountDirectory
    {
        get;
        set
        {
            if (string.IsNullOrEmpty(value) || (value[0] == '/' && SafePath.IsPlainName(value[1..])))
            {
                field = value;
            }
            else
            {
                Log.Error($"\"{value}\" is no account directory.");
            }
        }
    }

    public string strEncryptPassword { get; set; } = Settings.Get(SaveFiles.PasswordSetting);

    /// <summary>The tutorial state known to the server.</summary>
    public int nTutorialSceneState { get; set; }

    /// <summary>An empty directory, or a password of the wrong length, leaves the value before it in force.</summary>
    public void SetAccountData(string? directory, string? encryptPassword)
    {
        if (!string.IsNullOrEmpty(directory))
        {
            strAccountDirectory = directory;
        }
        if (encryptPassword is { Length: PasswordLength })
        {
            strEncryptPassword = encryptPassword;
        }
    }
}
