/*
 * Runs the SDL audio device without real sound hardware, once with SDL's dummy driver and once
 * with a driver name that doesn't exist. The driver hint must be set before the device is opened,
 * as SDL picks its driver when audio starts.
 */
using SDL;
using Xivo.Desktop;

namespace Xivo.Tests.Desktop;

public sealed class AudioDeviceTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void ADeviceKeepsAskingForStereoChunksEvenAfterTheMixerFails()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var device = SdlAudioDevice.Open();
        var filled = new ManualResetEventSlim();
        var lengths = new List<int>();

        Assert.Equal(48000, device.SampleRate);
        device.Start(samples =>
        {
            // The lock guards the list because the mixer callback can run on another thread than
            // the test.
            lock (lengths)
            {
                lengths.Add(samples.Length);
                if (lengths.Count == 2)
                {
                    // The second request throws and the event is set on the fourth, so the wait
                    // succeeds only if requests go on after the failure.
                    throw new InvalidOperationException("a faulty mixer");
                }

                if (lengths.Count >= 4)
                {
                    filled.Set();
                }
            }
        });

        Assert.True(filled.Wait(Patience), "the device never asked for sound");
        device.Stop();
        lock (lengths)
        {
            Assert.All(lengths, length => Assert.Equal(1024, length));
        }
    }

    [Fact]
    public void WithoutASoundSystemTheDeviceIsSilentAndStillTakesAMixer()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        using var device = SdlAudioDevice.Open();

        // A rate of 0 marks the silent device; Start and Stop must still work on it without
        // calling the mixer.
        Assert.Equal(0, device.SampleRate);
        device.Start(_ => Assert.Fail("a silent device never asks for sound"));
        device.Stop();
    }
}
