/*
 * Runs a Player with the parsed options and turns content and device failures into refusals.
 */
using Corvane.Desktop;
using Corvane.Game;

return Options.Parse(args, options =>
{
    try
    {
        return new Player(options).Run();
    }
    catch (Exception exception) when (exception is ContentException or DeviceException)
    {
        return Options.Refuse(exception.Message);
    }
});
