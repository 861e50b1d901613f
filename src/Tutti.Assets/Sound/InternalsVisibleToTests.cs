using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Tutti.Assets.Tests")]
