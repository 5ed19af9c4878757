namespace Corvane._2D;

/// <summary>Fades the particle system beside it with its group: the particles to come, and those that are alive.</summary>
[NestedFadeGroupBridge(typeof(ParticleSystem))]
[Requires(typeof(ParticleSystem))]
public class NestedFadeGroupParticleSystem : NestedFadeGroupBase
{
    private const int LargestBuffer = 1000;

    private ParticleSystem? system;
    private Particle[]? buffer;

    protected override void GetMissingReferences()
    {
        if (system.IsAlive())
            return;
        system = GetComponent<ParticleSystem>();
        buffer = system is null ? null : MakeBuffer(system);
    }

    protected override void OnAlphaChanged(float alpha)
    {
        if (buffer is null || !system.IsAlive())
            return;

        // The size was only an estimate, and a particle that is not read would be lost in writing the others back.
        if (system.ParticleCount > buffer.Length)
            buffer = new Particle[2 * system.ParticleCount];

        system.StartColor = system.StartColor with { A = alpha };
        var live = buffer.AsSpan(0, system.GetParticles(buffer));
        foreach (ref var particle in live)
            particle.StartColor = system.StartColor;
        system.SetParticles(live);
    }

    private Particle[]? MakeBuffer(ParticleSystem of)
    {
        if (MostParticles(of) is not { } size)
            return null;
        if (size <= LargestBuffer)
            return new Particle[Math.Max(size, 0)];
        ConsoleLog.Error($"Max particle amount {size} is too high! ParticleSystem will not be faded.", this);
        return null;
    }

    private int? MostParticles(ParticleSystem of)
    {
        if (of.Loops)
            return of.MaxParticles;

        var rate = of.RateOverTime;
        if (rate.Mode is EmissionMode.Constant or EmissionMode.TwoConstants)
            return (int)MathF.Ceiling((rate.Mode == EmissionMode.Constant ? rate.Constant : rate.UpperConstant) * of.Duration);
        ConsoleLog.Error($"Can't calculate max particles for mode: {rate.Mode}", this);
        return null;
    }
}
