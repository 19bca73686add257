namespace Zenthar;

/// <summary>
/// The AES block cipher with a 256-bit key (FIPS 197): 14 rounds over a 16-byte block held as
/// four columns of four bytes. Written plainly, a byte at a time: it turns a few blocks per save.
/// </summary>
internal sealed class Aes256
{
    public const int KeyBytes = 32;
    public const int BlockBytes = 16;
    private const int Rounds = 14;

    private static readonly byte[] substitute = new byte[256], unsubstitute = new byte[256];
    private readonly byte[] roundKeys = new byte[(Rounds + 1) * BlockBytes];

    // The substitution box: the multiplicative inverse in GF(2^8) under the affine map, walked
    // through the field by powers of 3 (and its inverse) instead of written out as a table.
    static Aes256()
    {
        byte power = 1, inverse = 1;
        do
        {
            power = (byte)(power ^ Twice(power));
            inverse ^= (byte)(inverse << 1);
            inverse ^= (byte)(inverse << 2);
            inverse ^= (byte)(inverse << 4);
            if ((inverse & 0x80) != 0) inverse ^= 0x09;
            substitute[power] = (byte)(inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^ RotateLeft(inverse, 4) ^ 0x63);
        } while (power != 1);
        substitute[0] = 0x63;
        for (int b = 0; b < 256; b++) unsubstitute[substitute[b]] = (byte)b;
    }

    public Aes256(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeyBytes) throw new ArgumentException($"an AES-256 key has {KeyBytes} bytes", nameof(key));
        key.CopyTo(roundKeys);
        byte roundConstant = 1;
        Span<byte> word = stackalloc byte[4];
        for (int at = KeyBytes; at < roundKeys.Length; at += 4)
        {
            roundKeys.AsSpan(at - 4, 4).CopyTo(word);
            if (at % KeyBytes == 0)
            {
                (word[0], word[1], word[2], word[3]) = (substitute[word[1]], substitute[word[2]], substitute[word[3]], substitute[word[0]]);
                word[0] ^= roundConstant;
                roundConstant = Twice(roundConstant);
            }
            else if (at % KeyBytes == 16)
            {
                for (int i = 0; i < 4; i++) word[i] = substitute[word[i]];
            }
            for (int i = 0; i < 4; i++) roundKeys[at + i] = (byte)(roundKeys[at - KeyBytes + i] ^ word[i]);
        }
    }

    public void Encrypt(Span<byte> block)
    {
        AddRoundKey(block, 0);
        for (int round = 1; round <= Rounds; round++)
        {
            for (int i = 0; i < BlockBytes; i++) block[i] = substitute[block[i]];
            ShiftRows(block, 1);
            if (round < Rounds) MixColumns(block, 2, 3, 1, 1);
            AddRoundKey(block, round);
        }
    }

    public void Decrypt(Span<byte> block)
    {
        AddRoundKey(block, Rounds);
        for (int round = Rounds - 1; round >= 0; round--)
        {
            ShiftRows(block, 3);
            for (int i = 0; i < BlockBytes; i++) block[i] = unsubstitute[block[i]];
            AddRoundKey(block, round);
            if (round > 0) MixColumns(block, 14, 11, 13, 9);
        }
    }

    private void AddRoundKey(Span<byte> block, int round)
    {
        for (int i = 0; i < BlockBytes; i++) block[i] ^= roundKeys[round * BlockBytes + i];
    }

    // Row r moves r columns to the left, or (by three) to the right to undo it.
    private static void ShiftRows(Span<byte> block, int columnsLeft)
    {
        Span<byte> was = stackalloc byte[BlockBytes];
        block.CopyTo(was);
        for (int column = 0; column < 4; column++)
            for (int row = 1; row < 4; row++)
                block[column * 4 + row] = was[(column + row * columnsLeft) % 4 * 4 + row];
    }

    // Each column times the circulant matrix of the given first row: (2 3 1 1), or (14 11 13 9) to undo it.
    private static void MixColumns(Span<byte> block, byte m0, byte m1, byte m2, byte m3)
    {
        for (int column = 0; column < BlockBytes; column += 4)
        {
            byte a = block[column], b = block[column + 1], c = block[column + 2], d = block[column + 3];
            block[column] = (byte)(Times(a, m0) ^ Times(b, m1) ^ Times(c, m2) ^ Times(d, m3));
            block[column + 1] = (byte)(Times(a, m3) ^ Times(b, m0) ^ Times(c, m1) ^ Times(d, m2));
            block[column + 2] = (byte)(Times(a, m2) ^ Times(b, m3) ^ Times(c, m0) ^ Times(d, m1));
            block[column + 3] = (byte)(Times(a, m1) ^ Times(b, m2) ^ Times(c, m3) ^ Times(d, m0));
        }
    }

    private static byte Twice(byte b) => (byte)((b << 1) ^ ((b & 0x80) != 0 ? 0x1B : 0));

    private static byte Times(byte b, byte factor)
    {
        byte product = 0;
        for (; factor != 0; factor >>= 1, b = Twice(b))
            if ((factor & 1) != 0) product ^= b;
        return product;
    }

    private static byte RotateLeft(byte b, int bits) => (byte)((b << bits) | (b >> (8 - bits)));
}
