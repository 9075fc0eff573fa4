using Orvane.Data;
using Orvane.Desktop.Startup;
using Orvane.Helpers;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

/// <summary>The plain records in a game's saves, for tests of what a stored class writes and reads.</summary>
public static class SaveFiles
{
    extension(HeadlessGame game)
    {
        private string Password => Settings.Read(AppContext.BaseDirectory, game.DataFolder).SavePassword;

        private string PlainFile => Path.Combine(game.DataFolder, "record");

        /// <summary>The record in the object's file, in lower-case hexadecimal.</summary>
        public string RecordOf(StoredScriptableObject stored)
        {
            Encryption.DecryptFile(stored.FilePath, game.PlainFile, game.Password);
            return Convert.ToHexStringLower(File.ReadAllBytes(game.PlainFile));
        }

        /// <summary>Puts a sound container with this record in place of the object's file.</summary>
        public void PlantRecord(StoredScriptableObject stored, string hexadecimal)
        {
            File.WriteAllBytes(game.PlainFile, Convert.FromHexString(hexadecimal));
            Encryption.EncryptFile(game.PlainFile, stored.FilePath, game.Password);
        }

        /// <summary>Every file in the saves folder, with its bytes.</summary>
        public Dictionary<string, byte[]> ReadSaves() =>
            Directory.GetFiles(game.SavesFolder).ToDictionary(path => path, File.ReadAllBytes);
    }
}
