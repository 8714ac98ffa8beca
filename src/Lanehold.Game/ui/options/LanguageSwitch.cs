using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Options;

/// <summary>Changes the language while playing: the device's language follows the setting and every text on screen is rebuilt.</summary>
public static class LanguageSwitch
{
    public static void Apply(string setting)
    {
        OptionsHooks.CommandLineLanguage = null; // the board's choice beats --lang from now on
        if (OptionsHooks.ApplyLanguage != null) OptionsHooks.ApplyLanguage(setting);
        else
        {
            // no host to ask about the system: "" goes back to the language the device had before the first switch
            var system = Platform.Device is Chosen c ? c.Inner : Platform.Device;
            Platform.Device = setting is "en" or "vi" ? new Chosen(system, setting) : system;
        }
        if (World.Current != null) Lang.Retranslate(World.Current);
    }

    /// <summary>The device as it is, speaking the chosen language.</summary>
    private sealed class Chosen(IDeviceInfo inner, string language) : IDeviceInfo
    {
        public IDeviceInfo Inner => inner;
        public string Language => language;
        public DateTime LocalNow => inner.LocalNow;
    }
}
