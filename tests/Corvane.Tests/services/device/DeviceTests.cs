using System.Net.NetworkInformation;
using Corvane.Utils;
using static System.Net.NetworkInformation.NetworkInterfaceType;

namespace Corvane.Tests;

public sealed class DeviceTests : StageTest
{
    private const string AskForId = "android.provider.Settings$Secure.getString(resolver, android_id)";

    private readonly ScriptedJava java = new()
    {
        ["activity.getContentResolver()"] = "resolver",
        ["android.provider.Settings$Secure.ANDROID_ID"] = "android_id",
        [AskForId] = "9774d56d682e549c",
        ["android.content.Context.CLIPBOARD_SERVICE"] = "clipboard",
        ["activity.getSystemService(clipboard)"] = "manager",
        ["android.content.ClipData.newPlainText(data, copied)"] = "newClip",
        ["manager.setPrimaryClip(newClip)"] = null,
        ["manager.hasPrimaryClip()"] = true,
        ["manager.getPrimaryClipDescription()"] = "description",
        ["android.content.ClipDescription.MIMETYPE_TEXT_PLAIN"] = "text/plain",
        ["description.hasMimeType(text/plain)"] = true,
        ["manager.getPrimaryClip()"] = "clip",
        ["clip.getItemAt(0)"] = "item",
        ["item.getText()"] = "chars",
        ["chars.toString()"] = "pasted",
    };

    [Theory]
    [InlineData(1536, 2048, true)]
    [InlineData(500, 500, true)]
    [InlineData(1600, 1000, false)]
    [InlineData(1080, 1920, false)]
    public void A_pad_is_less_than_16_to_10_either_way_up(int width, int height, bool isPad)
    {
        Stage.Resize(width, height);
        Assert.Equal((isPad, (float)width / height), (Device.IsPadScreen, Device.ScreenAspectRadio));
    }

    [Fact]
    public void The_best_link_that_is_up_decides_the_network()
    {
        Assert.Equal(Device.HasNetwork, Device.IsWIFI || Device.IsCarrierData);

        List<Link> links = [new(Loopback), new(Tunnel), new(Ethernet, OperationalStatus.Down)];
        Stage.RestartOn(usual => usual with { NetworkInterfaces = () => links });
        Assert.Equal((true, false, false, false), Network());
        links.Add(new(Wwanpp));
        Assert.Equal((false, true, true, false), Network());
        links.Add(new(Wireless80211));
        Assert.Equal((false, true, false, true), Network());

        static (bool, bool, bool, bool) Network() => (Device.NoNetwork, Device.HasNetwork, Device.IsCarrierData, Device.IsWIFI);
    }

    [Fact]
    public void A_generated_id_lasts_as_long_as_the_preferences()
    {
        var id = Device.ID;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        Stage.Restart();
        Assert.Equal((id, id, Crypto.MD5(id)), (Device.ID, Prefs.GetString("UniqueID"), Device.MD5));
        Assert.Equal(["Generate uuid for unique id of this device"], Stage.TakeLog(LogLevel.Info));

        Prefs.DeleteAll();
        Assert.NotEqual(id, Device.ID);
    }

    [Fact]
    public void Android_is_asked_for_its_id_once_and_a_Java_error_gives_a_generated_one()
    {
        BecomeAndroid();
        Assert.Equal(("Android", "9774d56d682e549c"), (Device.Platform, Device.ID));
        java.Remove(AskForId);
        Assert.Equal("9774d56d682e549c", Device.ID);

        Prefs.DeleteAll();
        Assert.True(Guid.TryParse(Device.ID, out _));
        Assert.Equal([$"Get device id failed :no {AskForId}"], Stage.TakeLog(LogLevel.Warning));
        Assert.Equal(0, java.Held);
    }

    [Fact]
    public void The_battery_is_full_unless_its_file_says_otherwise()
    {
        var file = Path.Join(Directory.CreateDirectory(Stage.DataFolder).FullName, "capacity");
        Assert.Equal((1, 1), (Device.BatteryLevel, Device.ReadBatteryLevel(file)));
        Assert.StartsWith("Failed to read android battery level; ", Assert.Single(Stage.TakeLog(LogLevel.Info)));

        File.WriteAllText(file, " 57\n");
        Assert.Equal(0.57f, Device.ReadBatteryLevel(file));
    }

    [Fact]
    public void Off_Android_the_clipboard_is_the_copy_buffer_and_an_empty_text_leaves_it()
    {
        Clipboard.SetText("copied");
        Clipboard.SetText("");
        Clipboard.SetText(null);

        Assert.Equal(("copied", "copied"), (Clipboard.GetText(), Application.CopyBuffer));
    }

    [Fact]
    public void On_Android_the_clipboard_goes_through_the_bridge()
    {
        BecomeAndroid();
        Clipboard.SetText("copied");
        Assert.Equal("manager.setPrimaryClip(newClip)", java.Used[^1]);
        Assert.Equal("pasted", Clipboard.GetText());

        Clipboard.SetText("refused");
        Assert.StartsWith("Failed to set text to clipboard: ", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        Assert.Equal(0, java.Held);
    }

    [Theory]
    [InlineData("manager.hasPrimaryClip()", false)]
    [InlineData("description.hasMimeType(text/plain)", false)]
    [InlineData("item.getText()", null, "Failed to get text from clipboard: getText returned null.")]
    public void An_Android_clip_without_text_is_empty(string member, object? answer, params string[] warnings)
    {
        BecomeAndroid();
        java[member] = answer;

        Assert.Equal(("", 0), (Clipboard.GetText(), java.Held));
        Assert.Equal(warnings, Stage.TakeLog(LogLevel.Warning));
    }

    private void BecomeAndroid() => Stage.RestartOn(usual => usual with { Kind = PlatformKind.Android, Java = java });

    private sealed class Link(NetworkInterfaceType type, OperationalStatus status = OperationalStatus.Up) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;
        public override OperationalStatus OperationalStatus => status;
    }
}
