/*
 * Registers the words of the tutorial in four languages, from the first welcome through the guided
 * battle, the chest and the card upgrade to the training battles and later hints. A single static
 * method receives the content builder, opens two groups of texts on it and fills each through a
 * chain of Add calls. No state is kept here and nothing is returned, so the builder passed in is
 * the only way the texts get out. The steps themselves are not decided here: the larger group is
 * opened under TutorialScript.Terms, and its keys name the moments the words belong to.
 */
namespace Duvo.Content.Tutorial;

/// <summary>What the tutorial says. Each line is one small thing to do, said to someone who has never played.</summary>
internal static class TutorialTexts
{
    /// <summary>
    /// Each Add takes a key and then four texts in a fixed order: English, French, German, Spanish.
    /// All five are plain strings, so the compiler cannot notice two languages swapped; a new line
    /// must keep that order and give all four. For "WalkTileTitle" the arguments read "Pick a
    /// tile", "Choisis une case", "Wähle ein Feld", "Elige una casilla". The keys are string
    /// literals as well, so a misspelt or renamed one still compiles, and whatever looks a text up
    /// by its key has to be changed together with it.
    /// </summary>
    public static void Build(ContentBuilder content)
    {
        // Both names hold the same {[hero_name]} marker in all four languages, because it is a
        // placeholder and not a word to translate. Its braces, brackets and spelling must stay
        // exactly as they are in each column, or the marker would show up as raw text instead of a
        // name. The group name is written out here with its closing slash, unlike the next group,
        // which takes its name from a constant.
        content.Texts("General/Training/")
            .Add("playerName", "{[hero_name]}", "{[hero_name]}", "{[hero_name]}", "{[hero_name]}")
            .Add("opponentName", "{[hero_name]}", "{[hero_name]}", "{[hero_name]}", "{[hero_name]}");

        // Most keys come in pairs, a heading ending in Title and a body without it: "Story2Title"
        // goes with "Story2". Three bodies have no heading of their own: StoryVudevo,
        // ChestsFullLocked and TrainingRetry, the last being one body worded to suit the three
        // headings Training1RetryTitle to Training3RetryTitle. Some texts quote buttons, such as
        // End turn, Fin du tour, Zug beenden and Terminar, or state rules, such as night falling
        // on the second turn of training battle 2, so they must change when those do. Vozidudi is
        // female in the translations, while "Deck" speaks of heroes in general and uses the
        // masculine.
        content.Texts(TutorialScript.Terms)
            .Add("Story1Title", "Welcome to Duvo!", "Bienvenue dans Duvo !", "Willkommen bei Duvo!", "¡Te esperábamos en Duvo!")
            .Add("StoryVudevo", "Ho ho! This land is mine now, little witch!", "Ho ho ! Ces terres sont à moi, petite sorcière !",
                "Ho ho! Dieses Land gehört jetzt mir, kleine Hexe!", "¡Jo, jo! ¡Esta tierra ya es mía, brujita!")
            .Add("Story1", "Vudevo wants to break into your land. Let's stop him together.",
                "Vudevo veut envahir tes terres. Arrêtons-le ensemble.",
                "Vudevo will in dein Land eindringen. Halten wir ihn gemeinsam auf.",
                "Vudevo quiere invadir tus tierras. Detengámoslo juntos.")
            .Add("Story2Title", "How to win", "Comment gagner", "So gewinnst du", "Cómo ganar")
            .Add("Story2", "Knock out the enemy hero, or take the enemy's portal with your hero: only a hero can.",
                "Mets le héros ennemi K.-O., ou prends son portail avec ton héroïne : seul un héros le peut.",
                "Schalte den feindlichen Helden aus oder nimm sein Portal mit deiner Heldin ein: Nur ein Held kann das.",
                "Derrota al héroe enemigo o toma su portal con tu heroína: solo un héroe puede hacerlo.")
            .Add("PortraitTitle", "This is you", "C’est toi", "Das bist du", "Esta eres tú")
            .Add("Portrait", "Vozidudi, your hero. The bar shows her health: keep it above zero!",
                "Vozidudi, ton héroïne. La barre montre sa santé : garde-la au-dessus de zéro !",
                "Vozidudi, deine Heldin. Der Balken zeigt ihre Gesundheit: Halte sie über null!",
                "Vozidudi, tu heroína. La barra muestra su salud: ¡mantenla por encima de cero!")
            .Add("WalkSelectTitle", "Your turn", "À toi", "Du bist dran", "Tu turno")
            .Add("WalkSelect", "Click your hero to see where she can walk.", "Clique sur ton héroïne pour voir où elle peut aller.",
                "Klicke auf deine Heldin, um zu sehen, wohin sie gehen kann.", "Haz clic en tu heroína para ver adónde puede ir.")
            .Add("WalkTileTitle", "Pick a tile", "Choisis une case", "Wähle ein Feld", "Elige una casilla")
            .Add("WalkTile", "Click the glowing tile.", "Clique sur la case lumineuse.", "Klicke auf das leuchtende Feld.",
                "Haz clic en la casilla brillante.")
            .Add("WalkConfirmTitle", "Walk", "Avance", "Geh los", "Camina")
            .Add("WalkConfirm", "Click it again to walk there.", "Clique encore dessus pour y aller.", "Klicke noch einmal, um hinzugehen.",
                "Haz clic otra vez para ir allí.")
            .Add("ActionsTitle", "One move, one action", "Un déplacement, une action", "Ein Zug, eine Aktion", "Un movimiento, una acción")
            .Add("Actions", "Each turn your hero walks once, then either attacks or calls a hireling: after that her sword greys until the next turn.",
                "À chaque tour, ton héroïne marche une fois, puis attaque ou appelle un mercenaire : ensuite son épée reste grise jusqu’au tour suivant.",
                "In jedem Zug geht deine Heldin einmal und greift dann an oder ruft einen Söldner: Danach ist ihr Schwert bis zum nächsten Zug grau.",
                "Cada turno tu heroína camina una vez y luego ataca o llama a un mercenario: después su espada se vuelve gris hasta el siguiente turno.")
            .Add("SummonTitle", "Hirelings", "Mercenaires", "Söldner", "Mercenarios")
            .Add("Summon", "Hirelings fight at your side. Click this one to call it.",
                "Les mercenaires combattent à tes côtés. Clique sur celui-ci pour l’appeler.",
                "Söldner kämpfen an deiner Seite. Klicke auf diesen, um ihn zu rufen.",
                "Los mercenarios luchan a tu lado. Haz clic en este para llamarlo.")
            .Add("SummonTileTitle", "Where?", "Où ?", "Wohin?", "¿Dónde?")
            .Add("SummonTile", "Click the tile next to your hero.", "Clique sur la case à côté de ton héroïne.",
                "Klicke auf das Feld neben deiner Heldin.", "Haz clic en la casilla junto a tu heroína.")
            .Add("SummonConfirmTitle", "Call it", "Appelle-le", "Ruf ihn", "Llámalo")
            .Add("SummonConfirm", "Click it again to call your hireling.", "Clique encore pour appeler ton mercenaire.",
                "Klicke noch einmal, um deinen Söldner zu rufen.", "Haz clic otra vez para llamar a tu mercenario.")
            .Add("EndTurnTitle", "End your turn", "Fin du tour", "Zug beenden", "Termina tu turno")
            .Add("EndTurn", "That's all for now. Click End turn to let Vudevo play.",
                "C’est tout pour l’instant. Clique sur Fin du tour pour laisser jouer Vudevo.",
                "Das war's fürs Erste. Klicke auf Zug beenden, damit Vudevo spielt.",
                "Eso es todo por ahora. Haz clic en Terminar para que juegue Vudevo.")
            .Add("EnemyMovedTitle", "He's coming!", "Il arrive !", "Er kommt!", "¡Ya viene!")
            .Add("EnemyMoved", "Vudevo walked closer and called a hireling. Your turn again!",
                "Vudevo s’est approché et a appelé un mercenaire. À toi de jouer !",
                "Vudevo ist näher gekommen und hat einen Söldner gerufen. Du bist wieder dran!",
                "Vudevo se acercó y llamó a un mercenario. ¡Te toca otra vez!")
            .Add("PotionSelectTitle", "A potion", "Une potion", "Ein Trank", "Una poción")
            .Add("PotionSelect", "A mana potion appeared. Click your hero first.", "Une potion de mana est apparue. Clique d’abord sur ton héroïne.",
                "Ein Manatrank ist erschienen. Klicke zuerst auf deine Heldin.", "Apareció una poción de maná. Primero haz clic en tu heroína.")
            .Add("PotionTileTitle", "Grab it", "Prends-la", "Schnapp ihn dir", "Tómala")
            .Add("PotionTile", "Click the potion's tile.", "Clique sur la case de la potion.", "Klicke auf das Feld mit dem Trank.",
                "Haz clic en la casilla de la poción.")
            .Add("PotionConfirmTitle", "Walk", "Avance", "Geh los", "Camina")
            .Add("PotionConfirm", "Click it again to walk onto it.", "Clique encore pour marcher dessus.", "Klicke noch einmal, um darauf zu gehen.",
                "Haz clic otra vez para pisarla.")
            .Add("ManaTitle", "Mana", "Mana", "Mana", "Maná")
            .Add("Mana", "Spells cost mana. You get more each turn, and potions give extra.",
                "Les sorts coûtent du mana. Tu en gagnes à chaque tour, et les potions en donnent en plus.",
                "Zauber kosten Mana. Du bekommst jede Runde mehr, und Tränke geben extra.",
                "Los hechizos cuestan maná. Ganas más cada turno, y las pociones dan extra.")
            .Add("HirelingSelectTitle", "Attack!", "À l’attaque !", "Angriff!", "¡Al ataque!")
            .Add("HirelingSelect", "A hireling rests the turn it arrives; now yours can act. Click it.",
                "Un mercenaire se repose le tour de son arrivée ; le tien peut agir maintenant. Clique dessus.",
                "Ein Söldner ruht in dem Zug, in dem er ankommt; jetzt kann deiner handeln. Klicke auf ihn.",
                "Un mercenario descansa el turno en que llega; ahora el tuyo puede actuar. Haz clic en él.")
            .Add("HirelingAttackTitle", "Pick a target", "Choisis une cible", "Wähle ein Ziel", "Elige un objetivo")
            .Add("HirelingAttack", "Click the enemy hireling.", "Clique sur le mercenaire ennemi.", "Klicke auf den feindlichen Söldner.",
                "Haz clic en el mercenario enemigo.")
            .Add("HirelingConfirmTitle", "Strike", "Frappe", "Zuschlagen", "Golpea")
            .Add("HirelingConfirm", "Click it again to attack.", "Clique encore pour attaquer.", "Klicke noch einmal, um anzugreifen.",
                "Haz clic otra vez para atacar.")
            .Add("CardHoldTitle", "Your spells", "Tes sorts", "Deine Zauber", "Tus hechizos")
            .Add("CardHold", "Hold the mouse button down on a card to read what it does.",
                "Maintiens le bouton de la souris sur une carte pour lire ce qu’elle fait.",
                "Halte die Maustaste auf einer Karte gedrückt, um zu lesen, was sie tut.",
                "Mantén pulsado el botón del ratón sobre una carta para leer lo que hace.")
            .Add("CardTargetTitle", "Aim", "Vise", "Zielen", "Apunta")
            .Add("CardTarget", "A Fire Ball, ready to throw. Click Vudevo to aim at him.",
                "Une boule de feu, prête à partir. Clique sur Vudevo pour le viser.",
                "Ein Feuerball, bereit zum Werfen. Klicke auf Vudevo, um auf ihn zu zielen.",
                "Una bola de fuego, lista para lanzar. Haz clic en Vudevo para apuntarle.")
            .Add("CardConfirmTitle", "Fire!", "Feu !", "Feuer!", "¡Fuego!")
            .Add("CardConfirm", "Click him again to cast it.", "Clique encore sur lui pour lancer le sort.", "Klicke noch einmal auf ihn, um zu zaubern.",
                "Haz clic otra vez sobre él para lanzarla.")
            .Add("ChestWonTitle", "A chest!", "Un coffre !", "Eine Truhe!", "¡Un cofre!")
            .Add("ChestWon", "You won your first battle, and a chest with it.",
                "Tu as gagné ta première bataille, et un coffre avec.",
                "Du hast deinen ersten Kampf gewonnen und eine Truhe dazu.",
                "Ganaste tu primera batalla, y un cofre con ella.")
            .Add("ChestClickTitle", "Your chest", "Ton coffre", "Deine Truhe", "Tu cofre")
            .Add("ChestClick", "Click your new chest.", "Clique sur ton nouveau coffre.", "Klicke auf deine neue Truhe.",
                "Haz clic en tu nuevo cofre.")
            .Add("ChestStartTitle", "Unlock it", "Déverrouille-le", "Entriegle sie", "Desbloquéalo")
            .Add("ChestStart", "Chests take a while to open. Click to start the timer.",
                "Les coffres mettent un moment à s’ouvrir. Clique pour lancer le minuteur.",
                "Truhen brauchen eine Weile. Klicke, um den Zeitmesser zu starten.",
                "Los cofres tardan un rato en abrirse. Haz clic para iniciar el temporizador.")
            .Add("ChestTimerTitle", "Almost there", "Presque prêt", "Gleich so weit", "Ya casi")
            .Add("ChestTimer", "This one only needs a few seconds: wait until its timer runs out.",
                "Celui-ci n’a besoin que de quelques secondes : attends la fin de son minuteur.",
                "Diese braucht nur ein paar Sekunden: Warte, bis ihr Zeitmesser abgelaufen ist.",
                "Este solo necesita unos segundos: espera a que acabe su temporizador.")
            .Add("ChestOpenTitle", "Ready!", "Prêt !", "Fertig!", "¡Listo!")
            .Add("ChestOpen", "Click the chest to open it.", "Clique sur le coffre pour l’ouvrir.", "Klicke auf die Truhe, um sie zu öffnen.",
                "Haz clic en el cofre para abrirlo.")
            .Add("UpgradeTitle", "New cards", "Nouvelles cartes", "Neue Karten", "Cartas nuevas")
            .Add("Upgrade", "With enough copies of a card you can make it stronger. Let's do it!",
                "Avec assez d’exemplaires d’une carte, tu peux la renforcer. Essayons !",
                "Mit genug Kopien einer Karte kannst du sie stärker machen. Los geht's!",
                "Con suficientes copias de una carta puedes mejorarla. ¡Vamos!")
            .Add("DeckClickTitle", "Your deck", "Ton deck", "Dein Deck", "Tu mazo")
            .Add("DeckClick", "Click here to see your deck.", "Clique ici pour voir ton deck.", "Klicke hier, um dein Deck zu sehen.",
                "Haz clic aquí para ver tu mazo.")
            .Add("SpellsTabTitle", "Spells", "Sorts", "Zauber", "Hechizos")
            .Add("SpellsTab", "Beaten, Vudevo has joined your heroes. Now click here to see your spells.",
                "Vaincu, Vudevo a rejoint tes héros. Clique ici pour voir tes sorts.",
                "Vudevo, besiegt, hat sich deinen Helden angeschlossen. Klicke hier, um deine Zauber zu sehen.",
                "Derrotado, Vudevo se ha unido a tus héroes. Haz clic aquí para ver tus hechizos.")
            .Add("SpellReadyTitle", "Ready to upgrade", "Prêt à améliorer", "Bereit zum Verbessern", "Lista para mejorar")
            .Add("SpellReady", "This spell can be upgraded. Click it.", "Ce sort peut être amélioré. Clique dessus.",
                "Dieser Zauber kann verbessert werden. Klicke darauf.", "Este hechizo se puede mejorar. Haz clic en él.")
            .Add("UpgradeClickTitle", "Upgrade", "Améliorer", "Verbessern", "Mejorar")
            .Add("UpgradeClick", "Click to upgrade it with your coins.", "Clique pour l’améliorer avec tes pièces.",
                "Klicke, um ihn mit deinen Münzen zu verbessern.", "Haz clic para mejorarlo con tus monedas.")
            .Add("UpgradeConfirmTitle", "Sure?", "Sûr ?", "Sicher?", "¿Seguro?")
            .Add("UpgradeConfirm", "Click to confirm.", "Clique pour confirmer.", "Klicke zum Bestätigen.", "Haz clic para confirmar.")
            .Add("UpgradeDoneTitle", "Stronger!", "Plus fort !", "Stärker!", "¡Más fuerte!")
            .Add("UpgradeDone", "Well done. Click here to close.", "Bien joué. Clique ici pour fermer.", "Gut gemacht. Klicke hier, um zu schließen.",
                "Bien hecho. Haz clic aquí para cerrar.")
            .Add("BackHomeTitle", "Back to battle", "Retour au combat", "Zurück zum Kampf", "Vuelta a la batalla")
            .Add("BackHome", "Click Battle to go back to your hero.", "Clique sur Combat pour revenir à ton héroïne.",
                "Klicke auf Kampf, um zu deiner Heldin zurückzukehren.", "Haz clic en Batalla para volver con tu heroína.")
            .Add("ConclusionTitle", "Ready to train", "Prêt à t’entraîner", "Bereit fürs Training", "Listo para entrenar")
            .Add("Conclusion", "Vudevo will train you: win three training battles. Click TRAINING to start the first one!",
                "Vudevo va t’entraîner : gagne trois combats d’entraînement. Clique sur ENTRAÎNEMENT pour commencer le premier !",
                "Vudevo trainiert dich: Gewinne drei Trainingskämpfe. Klicke auf TRAINING, um den ersten zu beginnen!",
                "Vudevo te entrenará: gana tres batallas de entrenamiento. ¡Haz clic en ENTRENAR para empezar la primera!")
            .Add("Training1Title", "Training battle 1 of 3", "Entraînement 1 sur 3", "Trainingskampf 1 von 3", "Entrenamiento 1 de 3")
            .Add("Training1", "Now you decide every move. Each turn your hero walks, then attacks or calls a hireling. Only a hero can take a portal.",
                "Maintenant, c’est toi qui décides. À chaque tour, ton héroïne marche, puis attaque ou appelle un mercenaire. Seul un héros peut prendre un portail.",
                "Jetzt entscheidest du jeden Zug. In jedem Zug geht deine Heldin und greift dann an oder ruft einen Söldner. Nur ein Held kann ein Portal einnehmen.",
                "Ahora decides cada jugada. Cada turno tu heroína camina y luego ataca o llama a un mercenario. Solo un héroe puede tomar un portal.")
            .Add("Training2Title", "Training battle 2 of 3", "Entraînement 2 sur 3", "Trainingskampf 2 von 3", "Entrenamiento 2 de 3")
            .Add("Training2", "Vudevo casts spells now, and night falls on your second turn: see what it changes!",
                "Vudevo lance des sorts maintenant, et la nuit tombe à ton deuxième tour : regarde ce qu’elle change !",
                "Vudevo zaubert jetzt auch, und in deinem zweiten Zug wird es Nacht: Sieh, was sich ändert!",
                "Vudevo ahora lanza hechizos, y la noche cae en tu segundo turno: ¡mira lo que cambia!")
            .Add("Training3Title", "Training battle 3 of 3", "Entraînement 3 sur 3", "Trainingskampf 3 von 3", "Entrenamiento 3 de 3")
            .Add("Training3",
                "The last one, and the toughest: a forest whose grove parts two lanes, and a Vudevo who fights to win this time. Good luck!",
                "Le dernier, et le plus coriace : une forêt dont le bosquet sépare deux chemins, et un Vudevo qui se bat pour gagner cette fois. Bonne chance !",
                "Der letzte und härteste: ein Wald, dessen Hain zwei Wege trennt, und ein Vudevo, der diesmal auf Sieg spielt. Viel Glück!",
                "El último y el más duro: un bosque cuya arboleda separa dos caminos, y un Vudevo que esta vez lucha para ganar. ¡Buena suerte!")
            .Add("Training1RetryTitle", "Training battle 1, again", "Entraînement 1, encore", "Trainingskampf 1, noch einmal", "Entrenamiento 1, otra vez")
            .Add("Training2RetryTitle", "Training battle 2, again", "Entraînement 2, encore", "Trainingskampf 2, noch einmal", "Entrenamiento 2, otra vez")
            .Add("Training3RetryTitle", "Training battle 3, again", "Entraînement 3, encore", "Trainingskampf 3, noch einmal", "Entrenamiento 3, otra vez")
            .Add("TrainingRetry", "Try what Vudevo told you. Good luck!", "Essaie ce que Vudevo t’a dit. Bonne chance !",
                "Versuch, was Vudevo dir geraten hat. Viel Glück!", "Prueba lo que te dijo Vudevo. ¡Buena suerte!")
            .Add("AdviceHirelingTitle", "Call your hirelings", "Appelle tes mercenaires", "Ruf deine Söldner", "Llama a tus mercenarios")
            .Add("AdviceHireling",
                "Vudevo: \"Hirelings fight at your side and take blows meant for your hero. Next time, click one at the bottom and call it early!\"",
                "Vudevo : « Les mercenaires combattent à tes côtés et prennent les coups à la place de ton héroïne. La prochaine fois, clique sur l’un d’eux en bas et appelle-le tôt ! »",
                "Vudevo: „Söldner kämpfen an deiner Seite und fangen Schläge für deine Heldin ab. Klicke nächstes Mal unten auf einen und ruf ihn früh!“",
                "Vudevo: «Los mercenarios luchan a tu lado y reciben los golpes en lugar de tu heroína. ¡La próxima vez, haz clic en uno abajo y llámalo pronto!»")
            .Add("AdviceNightTitle", "Beware the night", "Gare à la nuit", "Hüte dich vor der Nacht", "Cuidado con la noche")
            .Add("AdviceNight",
                "Vudevo: \"By night I am the Werebear, and I hit harder. Keep your distance while it is dark, and strike by day!\"",
                "Vudevo : « La nuit, je suis l’Ours-garou, et je frappe plus fort. Garde tes distances tant qu’il fait noir, et frappe le jour ! »",
                "Vudevo: „Nachts bin ich der Werbär und schlage härter zu. Halte Abstand, solange es dunkel ist, und schlag am Tag zu!“",
                "Vudevo: «De noche soy el Hombre oso y golpeo más fuerte. ¡Mantén la distancia mientras esté oscuro y ataca de día!»")
            .Add("AdvicePotionTitle", "Red potions heal", "Les potions rouges soignent", "Rote Tränke heilen", "Las pociones rojas curan")
            .Add("AdvicePotion",
                "Vudevo: \"You left a red potion on the board. When your hero is hurt, walk her onto one to win back health!\"",
                "Vudevo : « Tu as laissé une potion rouge sur le plateau. Quand ton héroïne est blessée, fais-la marcher dessus pour reprendre de la santé ! »",
                "Vudevo: „Du hast einen roten Trank liegen lassen. Ist deine Heldin verletzt, lass sie darauf treten, um Leben zurückzugewinnen!“",
                "Vudevo: «Dejaste una poción roja en el tablero. Cuando tu heroína esté herida, ¡llévala encima para recuperar salud!»")
            .Add("AdvicePortalTitle", "Take my portal", "Prends mon portail", "Nimm mein Portal", "Toma mi portal")
            .Add("AdvicePortal",
                "Vudevo: \"Knocking me out is not the only way. Walk your hero onto my portal, on the far side, and you win at once!\"",
                "Vudevo : « Me mettre K.-O. n’est pas le seul moyen. Fais marcher ton héroïne jusqu’à mon portail, de l’autre côté, et tu gagnes aussitôt ! »",
                "Vudevo: „Mich auszuschalten ist nicht der einzige Weg. Bring deine Heldin auf mein Portal auf der anderen Seite, und du gewinnst sofort!“",
                "Vudevo: «Derrotarme no es la única forma. Lleva a tu heroína hasta mi portal, al otro lado, ¡y ganas al instante!»")
            .Add("AdviceNextBattleTitle", "Well done!", "Bien joué !", "Gut gemacht!", "¡Bien hecho!")
            .Add("AdviceNextBattle", "Click TRAINING when you are ready for the next battle.",
                "Clique sur ENTRAÎNEMENT quand tu es prêt pour le combat suivant.",
                "Klicke auf TRAINING, wenn du für den nächsten Kampf bereit bist.",
                "Haz clic en ENTRENAR cuando estés listo para la siguiente batalla.")
            .Add("WelcomeTitle", "Trophies", "Trophées", "Trophäen", "Trofeos")
            .Add("Welcome", "Each battle you win brings trophies, coins and a chest. Enough trophies open the next arena. Have fun!",
                "Chaque bataille gagnée rapporte des trophées, des pièces et un coffre. Assez de trophées ouvrent l’arène suivante. Amuse-toi bien !",
                "Jeder gewonnene Kampf bringt Trophäen, Münzen und eine Truhe. Genug Trophäen öffnen die nächste Arena. Viel Spaß!",
                "Cada batalla ganada da trofeos, monedas y un cofre. Con suficientes trofeos se abre la siguiente arena. ¡Diviértete!")
            .Add("ChestsFullTitle", "No room for chests", "Plus de place", "Kein Platz für Truhen", "Sin sitio para cofres")
            .Add("ChestsFull", "Your chest slots are full. Open a chest to make room for the next one.",
                "Tes emplacements de coffre sont pleins. Ouvre un coffre pour faire de la place.",
                "Deine Truhenplätze sind voll. Öffne eine Truhe, um Platz zu machen.",
                "Tus huecos de cofre están llenos. Abre un cofre para hacer sitio.")
            .Add("ChestsFullLocked", "Your chest slots are full. Click a chest and start its timer to make room.",
                "Tes emplacements de coffre sont pleins. Clique sur un coffre et lance son minuteur.",
                "Deine Truhenplätze sind voll. Klicke auf eine Truhe und starte ihren Zeitmesser.",
                "Tus huecos de cofre están llenos. Haz clic en un cofre e inicia su temporizador.")
            .Add("QuestsTitle", "Daily quests", "Quêtes du jour", "Tägliche Quests", "Misiones diarias")
            .Add("Quests", "Finish quests to earn extra rewards. New ones come every day.",
                "Termine des quêtes pour gagner des récompenses. Il y en a de nouvelles chaque jour.",
                "Erfülle Quests für Extra-Belohnungen. Jeden Tag gibt es neue.",
                "Completa misiones para ganar premios extra. Cada día hay nuevas.")
            .Add("DeckTitle", "Your deck", "Ton deck", "Dein Deck", "Tu mazo")
            .Add("Deck", "Choose your hero, hirelings and spells here.", "Choisis ici ton héros, tes mercenaires et tes sorts.",
                "Wähle hier deinen Helden, deine Söldner und Zauber.", "Elige aquí tu héroe, tus mercenarios y tus hechizos.");
    }
}
