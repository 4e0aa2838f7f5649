/*
 * Tests that RealTimePacer holds mixing to real time by sleeping when the mix runs ahead of the
 * clock. FakeDevice supplies both clock and sleep, so no real time passes and the results are
 * exact. Each MixABuffer adds one buffer to the total and reports it to the pacer, which may sleep
 * and so move the clock.
 */
using System;
using Engine.Raylib;

namespace Engine.Tests
{
    public sealed class RealTimePacerTests
    {
        private const int Rate = 22050;
        private const int BufferFrames = 441;
        /// <summary>
        /// 441 / 22050 s, which is 20 ms.
        /// </summary>
        private static readonly TimeSpan BufferTime = TimeSpan.FromSeconds((double)BufferFrames / Rate);

        [Fact]
        public void ADeviceWithoutAClockIsKeptToRealTimeWithinTheLead()
        {
            var device = new FakeDevice();

            for (var i = 0; i < 500; i++)
            {
                device.MixABuffer();
                // Both bounds matter: below zero the pacer has slept too long, above the lead it
                // has let the mix run away.
                Assert.InRange(device.Mixed - device.Now, TimeSpan.Zero, RealTimePacer.Lead + BufferTime);
            }

            Assert.InRange(device.Now, BufferTime * 500 - RealTimePacer.Lead - BufferTime, BufferTime * 500);
        }

        [Fact]
        public void ADeviceWithAClockThatBuffersAheadNeverWaits()
        {
            var device = new FakeDevice();
            // Puts the mix 80 ms ahead. In the loop below the clock gains one buffer before each
            // mix, so the lead stays at 80 ms.
            for (var i = 0; i < 4; i++)
            {
                device.MixABuffer();
            }

            for (var i = 0; i < 500; i++)
            {
                device.Now += BufferTime;
                device.MixABuffer();
            }

            Assert.Equal(0, device.Sleeps);
        }

        [Fact]
        public void AfterAPauseTheLostTimeIsNotMixedAtFullSpeed()
        {
            var device = new FakeDevice();
            device.MixABuffer();
            device.Now += TimeSpan.FromSeconds(5);
            var resumed = device.Now;

            for (var i = 0; i < 100; i++)
            {
                device.MixABuffer();
            }

            // 100 buffers are 2 s of sound. A pacer still counting from the start would see itself
            // nearly 5 s behind and mix them without a sleep, giving a difference of zero.
            Assert.True(device.Now - resumed >= BufferTime * 100 - RealTimePacer.Lead - BufferTime, $"{device.Now - resumed} after the pause");
        }

        /// <summary>A clock that moves only when the test or the pacer's sleep moves it, and what was mixed by it.</summary>
        private sealed class FakeDevice
        {
            private readonly RealTimePacer pacer;

            public FakeDevice()
            {
                pacer = new RealTimePacer(Rate, () => Now, Sleep);
            }

            public TimeSpan Now { get; set; }

            public int Sleeps { get; private set; }

            public TimeSpan Mixed { get; private set; }

            public void MixABuffer()
            {
                Mixed += BufferTime;
                pacer.Mixed(BufferFrames);
            }

            private void Sleep(TimeSpan time)
            {
                // A sleep of zero or less fails the test that caused it.
                Assert.True(time > TimeSpan.Zero);
                Now += time;
                Sleeps++;
            }
        }
    }
}
