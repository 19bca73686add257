Console.WriteLine("zenthar");
