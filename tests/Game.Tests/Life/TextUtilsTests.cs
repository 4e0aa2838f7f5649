/*
 * Checks how TextUtils fills ${key} placeholders with the current Money amounts, and that a key it
 * does not know is returned as its own text.
 */
using Attribute;
using Global;

namespace Game.Tests.Life
{
    public class TextUtilsTests : LifeTest
    {
        /// <summary>
        /// A placeholder ends at the first closing brace and cannot span a line break. In
        /// "${${rent}}" the key is therefore "${rent", which is unknown and put back as text, and
        /// the result is not scanned again.
        /// </summary>
        [Theory]
        [InlineData("房租${rent}元", "房租5000元")]
        [InlineData("${security}", "3000")]
        [InlineData("${rent}+${security}=8000", "5000+3000=8000")]
        [InlineData("${name}你好", "name你好")]
        [InlineData("空${}白", "空白")]
        [InlineData("$rent {rent} $ {rent}", "$rent {rent} $ {rent}")]
        [InlineData("${rent}}}", "5000}}")]
        [InlineData("${a{b}c}", "a{bc}")]
        [InlineData("${${rent}}", "${rent}")]
        [InlineData("${re\nnt}", "${re\nnt}")]
        [InlineData("${re\nnt} ${rent}", "${re\nnt} 5000")]
        [InlineData("${rent", "${rent")]
        [InlineData("${${${\n${rent}${", "${${${\n5000${")]
        [InlineData("", "")]
        public void PlaceholdersAreFilledFromLeftToRight(string text, string expected)
        {
            Assert.Equal(expected, TextUtils.ParseText(text));
        }

        [Fact]
        public void AmountsAreReadWhenTheTextIsFilled()
        {
            // Changing the rent before the lookup shows that the amount is not fixed in advance.
            Money.rent = -1200;

            Assert.Equal("-1200", TextUtils.GetTextByKey("rent"));
            Assert.Equal("Rent", TextUtils.GetTextByKey("Rent"));
        }
    }
}
