/*
 * Pins down the password coder, the client details and DES by known answers, by round trips over
 * random text and by malformed input. Tests that need a key from the settings start a BareHost
 * with that setting, and the coder tests need no host.
 */
using CsCheck;

namespace Game.Tests.Online;

public sealed class CipherTests
{
    /// <summary>
    /// The first two rows share their result because just the first eight characters of the key
    /// count.
    /// </summary>
    [Theory]
    [InlineData("hunter2", "8bytekey", "%C8%B4%CD%A8T%F6%B1%CA%9F%9C%15%DE%03%9BU%E1")]
    [InlineData("hunter2", "8bytekey and more", "%C8%B4%CD%A8T%F6%B1%CA%9F%9C%15%DE%03%9BU%E1")]
    [InlineData("密码", "abc", "%DA%96%03%01%7E%A7z%1C")]
    [InlineData("", "abc", "")]
    public void The_password_coder_gives_the_known_answers(string password, string key, string coded) =>
        Assert.Equal(coded, new DESAlgorithmNew().EncodePwd(password, key));

    /// <summary>
    /// Trailing zero characters do not come back from decoding, so the comparison trims them from
    /// the password.
    /// </summary>
    [Fact]
    public void Any_password_decodes_again_under_any_key() => Gen.Select(Gen.String, Gen.String).Sample((password, key) =>
        new DESAlgorithmNew().DecodePwd(new DESAlgorithmNew().EncodePwd(password, key), key) == password.TrimEnd('\0'));

    /// <summary>
    /// One text ends inside a percent escape, the other is seven bytes long, one short of a DES
    /// block.
    /// </summary>
    [Theory]
    [InlineData("abcdefg%4")]
    [InlineData("abcdefg")]
    public void A_cut_password_is_refused(string coded) =>
        Assert.Throws<FormatException>(() => new DESAlgorithmNew().DecodePwd(coded, "key"));

    [Fact]
    public void The_client_details_are_made_on_first_use_and_take_their_key_from_the_setting()
    {
        using var host = new BareHost(options => options.WithSettings(("client-password-key", "8bytekey")));
        Assert.Same(GameSetting.Instance, Scene.Get("GameSetting").Get<GameSetting>());
        Assert.Equal("8bytekey", GameSetting.ClientPasswordKey);
    }

    [Fact]
    public void Standard_DES_takes_its_key_from_the_setting_and_has_none_of_its_own()
    {
        using (new BareHost(options => options.WithSettings(("des-key", "8bytekey"))))
        {
            Assert.Equal("cded9cbf5feb15d9", Convert.ToHexStringLower(DES.Encrypt("garden")!));
            Assert.Equal("花园", DES.Decrypt("otherkey", DES.Encrypt("otherkey", "花园"u8.ToArray())));
        }
        using (new BareHost())
            Assert.Null(DES.Encrypt("garden"));
    }
}
