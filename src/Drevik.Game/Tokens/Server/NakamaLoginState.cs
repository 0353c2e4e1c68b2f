using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server;

/// <summary>The device's backend account: its id alone lets anyone in, so it is kept with the login secrets.</summary>
public sealed class NakamaLoginState
{
    public const string Key = "nakama.login_state";

    [JsonProperty("_deviceID")]
    private string _deviceID = "";

    /// <summary>Setting it saves the state.</summary>
    [JsonIgnore]
    public string DeviceID
    {
        get => _deviceID;
        set
        {
            _deviceID = value;
            Secrets.Set(Key, JsonConvert.SerializeObject(this));
        }
    }

    /// <summary>The stored state; a new device id when there is none, or when the stored one cannot be read.</summary>
    public static NakamaLoginState Load()
    {
        var state = new NakamaLoginState();
        string stored = Secrets.Get(Key);
        if (stored.Length > 0)
        {
            try
            {
                JsonConvert.PopulateObject(stored, state);
            }
            catch (JsonException e)
            {
                NakamaLog.LogWarning($"The stored device id cannot be read ({e.Message}).");
            }
        }

        if (state._deviceID.Length > 0)
        {
            NakamaLog.LogInfo("Loaded device id.");
            return state;
        }

        state.DeviceID = Guid.NewGuid().ToString("D");
        NakamaLog.LogInfo("Created a new device id.");
        return state;
    }
}
