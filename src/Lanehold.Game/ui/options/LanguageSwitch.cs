using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Options;

/// <summary>Changes the language while playing: the device's language follows the setting and every text on screen is rebuilt.</summary>
public static class LanguageSwitch
{
    public static void Apply(string setting)
    {
        if (OptionsHooks.ApplyLanguage != null) OptionsHooks.ApplyLanguage(setting);
        else
        {
            // no host to ask about the system: "" keeps what the device said
            var lang = setting is "en" or "vi" ? setting : Platform.Device.Language;
            Platform.Device = new Platform.FixedDevice(lang, Platform.Device.LocalNow);
        }
        if (World.Current != null) Lang.Retranslate(World.Current);
    }
}
