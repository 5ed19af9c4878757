namespace Corvane.Engine.Tests;

public class ParticleTests : StageTest
{
    [Theory]
    [InlineData(""" "rateOverTime": { "constant": 10.1 } """, 40, 40)]
    [InlineData(""" "loops": false, "rateOverTime": { "constant": 10.1 } """, 20, 20)]
    [InlineData(""" "maxParticles": 7 """, 7, 7)]
    [InlineData(""" "rateOverTime": { "mode": "TwoConstants", "lowerConstant": 20, "upperConstant": 40 } """, 110, 130)]
    [InlineData(""" "rateOverTime": { "mode": "Curve", "curve": { "keys": [[0, 0, 0, 0], [1, 40, 0, 0]] } } """, 78, 82)]
    public void Two_runs_emit_what_the_rate_says(string settings, int least, int most)
    {
        Stage.LoadScene($$"""
            { "objects": [{ "name": "Sparks", "components": [
              { "$type": "ParticleSystem", "duration": 2, "lifetime": [9, 9], {{settings}} }] }] }
            """);
        Stage.Run(4);

        Assert.InRange(SceneObject.FindFirst<ParticleSystem>()!.ParticleCount, least, most);
    }

    [Fact]
    public void A_particle_flies_falls_and_dies()
    {
        var sparks = Stage.Add<ParticleSystem>();
        (sparks.RateOverTime.Constant, sparks.Spread, sparks.Speed, sparks.Gravity) = (0, 0, new(4), new(2, -4));
        sparks.Emit(1);
        var live = new Particle[1];

        Stage.Run(0.5f);
        sparks.GetParticles(live);
        Near.Equal(new(0.25f, 1.5f), live[0].Position);
        Stage.Run(0.55f);
        Assert.Equal(0, sparks.ParticleCount);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.3f, 0.75f, 0.25f)]
    [InlineData(0.9f, 0, 1)]
    public void A_gradient_blends_between_its_keys_and_is_level_beyond_them(float time, float red, float blue) =>
        Near.Equal(new(red, 0, blue), new Gradient(new(Color.Red, 0.2f), new(Color.Blue, 0.6f)).Evaluate(time));
}
