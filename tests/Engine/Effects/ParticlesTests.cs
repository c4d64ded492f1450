/*
 * Shows Particles in a headless run, lets known stretches of time pass and checks how many are
 * alive, whether more are coming and, once, where one is drawn. The counts follow from burst
 * times, rate, lifetime and cap.
 */
namespace PebbleSort.Engine.Tests.Effects;

public class ParticlesTests
{
    [Fact]
    public void BurstsGoOffOnTimeInEachRoundAndParticlesDieAtTheEndOfTheirLife()
    {
        var particles = new Particles { Duration = 1, Loops = true, Lifetime = 0.5f, MaxCount = 50 };
        particles.Bursts.AddRange([new Burst(0, 10), new Burst(0.25f, 5)]);
        using var run = Screens.Show(particles.OnNode("Sparks"));
        Assert.Equal(10, particles.Count);

        run.Wait(0.3);
        Assert.Equal(15, particles.Count);
        run.Wait(0.3);
        // At 0.6 the ten born at 0 have died at 0.5, while the five born at 0.25 live until 0.75.
        Assert.Equal(5, particles.Count);

        // The next round fires its bursts again.
        run.Wait(0.7);
        Assert.Equal(15, particles.Count);
        particles.Stop();
        // Stop ends the emission but lets living particles finish; the youngest, born at 1.25, are
        // gone by 1.75.
        run.Wait(0.6);
        Assert.Equal((false, 0), (particles.IsEmitting, particles.Count));
    }

    [Fact]
    public void AStreamKeepsItsRateUnderTheCapAndEndsWithItsRound()
    {
        var particles = new Particles { Duration = 2, Rate = 30, Lifetime = 10, MaxCount = 40 };
        using var run = Screens.Show(particles.OnNode("Stream"));
        run.Wait(1);
        Assert.InRange(particles.Count, 29, 31);
        run.Wait(2);
        // Two seconds at 30 would make 60, and none dies within 10 seconds, so the cap holds the
        // count at 40.
        Assert.Equal((40, false), (particles.Count, particles.IsEmitting));
    }

    [Fact]
    public void GravityBendsTheFlightAndHidingTheNodeClearsIt()
    {
        var particles = new Particles { Lifetime = 5, Speed = 100, Direction = 0, Angle = 0, Gravity = new Vector2(0, -200), Size = 20 };
        particles.Bursts.Add(new Burst(0, 1));
        using var run = Screens.Show(particles.OnNode("Ball"));
        run.Wait(1);

        // After a second: 100 pixels to the right of the middle, and 200 / 2 down; at half size in the picture.
        using (var picture = run.Picture(width: 540))
        {
            // The second pixel is where the particle would be without gravity, and must be empty.
            Assert.Equal((255, 0), (picture.GetPixel(270 + 50, 480 + 50).Red, picture.GetPixel(270 + 50, 480).Red));
        }

        Assert.Equal(1, particles.Count);
        run.Do(() => particles.Node.Active = false);
        Assert.Equal(0, particles.Count);
    }
}
