/*
 * Checks that a wanted text height is rounded up to one of a limited set of sizes, from 6 to 512.
 * Fixed examples pin single buckets and both ends; a sweep bounds the overshoot.
 */
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public class SizeBucketsTests
    {
        [Theory]
        [InlineData(1f, 6)]
        [InlineData(10f, 10)]
        [InlineData(17.3f, 18)]
        [InlineData(24f, 24)]
        [InlineData(24.5f, 26)]
        [InlineData(33f, 36)]
        [InlineData(64f, 64)]
        [InlineData(65f, 72)]
        [InlineData(5000f, 512)]
        public void AHeightRoundsUpToItsBucket(float height, int bucket)
        {
            Assert.Equal(bucket, SizeBuckets.For(height));
        }

        [Fact]
        public void EveryBucketIsAtMostAnEighthAboveTheWantedHeight()
        {
            // The extra 1 leaves room for whole-pixel buckets at small heights: 24.5 gives 26,
            // under its limit of about 28.6.
            for (var height = 6f; height < 512f; height += 0.25f)
            {
                var bucket = SizeBuckets.For(height);
                Assert.InRange(bucket, height - 0.01f, height * 1.125f + 1);
            }
        }
    }
}
