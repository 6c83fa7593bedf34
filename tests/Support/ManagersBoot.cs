using System.Text.Json;
using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Support;

/// <summary>Boots the lasting managers in any <see cref="GameTest"/>, and reads what they report.</summary>
public static class ManagersBoot
{
    extension(GameTest game)
    {
        public string SaveFile => Path.Join(game.DataFolder, "org.hangtime.game.gd");

        /// <summary>Returns with the data loaded and analytics collecting.</summary>
        /// <param name="data">In place of the game's own default record and catalogues.</param>
        public void BootManagers(DataManager? data = null)
        {
            World.ActiveScene.Add(Managers.Build(data));
            Routine start = FirebaseManager.instance!.Run(FirebaseManager.DoStartAnalytics(timeOut: 1));
            game.RunUntil(() => DataManager.IsLoaded && !start.IsRunning);
        }

        /// <summary>Puts up an interface root with the message popup and the toast, both hidden.</summary>
        public (PopupMessage Popup, UIToast Toast) AddMessagePanels()
        {
            (PopupMessage Popup, UIToast Toast) panels = (MessagePanels.Popup(), MessagePanels.Toast());
            Kit.Overlay("Interface", 0, panels.Popup, panels.Toast).With(new UIAnimManager()).Owner.Enter();
            game.RunFrames();
            return panels;
        }

        /// <summary>
        /// What the report file has gained since the last call, each as its name and its parameters' JSON.
        /// </summary>
        /// <param name="kind">"event", "property" or "failure".</param>
        public List<string> TakeReports(string kind = "event")
        {
            string path = Path.Join(game.DataFolder, ReportFile.FileName);
            string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            File.Delete(path);
            return
            [
                .. lines.Select(line => JsonSerializer.Deserialize<JsonElement>(line))
                    .Where(report => report.GetProperty("kind").ValueEquals(kind))
                    .Select(report => $"{report.GetProperty("name")} {report.GetProperty("parameters")}"),
            ];
        }
    }
}

/// <summary>A further launch on an earlier one's data folder. Make it inside <see cref="Sandbox.Call"/>.</summary>
public sealed class LaterLaunch : GameTest
{
    public LaterLaunch(string dataFolder, DataManager? data = null)
        : base(dataFolder) => this.BootManagers(data);
}
