namespace Corvane.Tests;

/// <summary>A build whose keys are known, so that its cipher texts could be worked out with the openssl command.</summary>
public abstract class KnownKeysTest : StageTest
{
    private readonly DeviceLocale locale = new("de-DE");

    protected KnownKeysTest()
    {
        Stage.WriteContent(Settings.FileName, """
            {
              "companyName": "Acme", "productName": "Doodle", "identifier": "com.acme.doodle", "version": "2.1",
              "services": { "AES_SALT_KEY": "salt-of-16-chars", "AES_RGBIV_KEY": "vector-of-16-chr" }
            }
            """);
        Stage.Restart();
    }

    public override void Dispose()
    {
        locale.Dispose();
        base.Dispose();
    }
}
