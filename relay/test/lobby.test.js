/*
 * Exercises the pairing of players by driving a relay with real socket clients and checking what
 * comes back to them. Each test starts a relay of its own through setUp, sends requests as Player
 * objects, and takes the replies and notices out of their inboxes. Awaiting a reply or a drain is
 * what puts the requests of different players in order. An empty drain shows that nothing was
 * sent, because it makes a round trip before it looks. The second suite also puts the relay on a
 * clock that the test moves by hand, then finds out who is held back by trying to pair them again.
 */
import assert from 'node:assert/strict';
import { once } from 'node:events';
import { describe, it } from 'node:test';
import { DEFAULT_LIMITS } from '../src/limits.js';
import { GAME, meet, setUp } from './player.js';

describe('the lobby', { timeout: 300_000 }, () => {
  it('accepts the current version only', async (t) => {
    const { players: [player] } = await setUp(t, 1);

    assert.equal(await player.handshake('1'), 0);
    // The handshake answers with a code: 0 lets the player in, 1 turns the version away.
    assert.equal(await player.handshake('0'), 1);
  });

  it('accepts the idle namespace on the same connection', async (t) => {
    const { players: [player] } = await setUp(t, 1);
    // `socket.io` is the client's connection manager, so this opens a second namespace over the
    // connection the player already has.
    const idle = player.socket.io.socket('/janken_namespace');

    // A refused namespace would emit connect_error instead, and this wait would then end only with
    // the timeout.
    await once(idle, 'connect');
    assert.equal(await player.handshake('1'), 0);
  });

  it('seats a guest who pastes the password and tells both', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    const password = await host.createRoom([7]);

    assert.match(password, /^\d{6}$/);
    assert.equal(await guest.enterRoom(` ${password}\n`), 0);
    for (const player of [host, guest]) {
      const notice = await player.takeRecord('NotifyReadyPasswordMatchingRoomWithInfo');
      // The room was made with [7] alone; the notice carries it filled up with zeros to four
      // values.
      assert.deepEqual(notice, { protocolVersion: 1, gameParams: [7, 0, 0, 0] });
    }
  });

  it('refuses a wrong password, another game, the host and a third player', async (t) => {
    const { players: [host, guest, third] } = await setUp(t, 3);
    const password = await host.createRoom();

    assert.equal(await guest.enterRoom('wrong'), 1);
    assert.equal(await guest.enterRoom(password, 'Another game'), 1);
    // The host already sits in this room and is refused all the same, unlike a guest who enters
    // again, who gets 0.
    assert.equal(await host.enterRoom(password), 1);
    assert.equal(await guest.enterRoom(password), 0);
    // Both seats are taken by now, so even the right password gets 1.
    assert.equal(await third.enterRoom(password), 1);
    assert.deepEqual(await third.drain(), []);
  });

  it('lets a guest tap Enter twice without disturbing the room', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    const password = await meet(host, guest);

    assert.equal(await guest.enterRoom(password), 0);
    // meet has already taken the ready notices, so one found here would be a second announcement.
    assert.deepEqual([await guest.drain(), await host.drain()], [[], []]);
  });

  it('pairs only two different players who still wait for the same game', async (t) => {
    const { players: [gone, otherRules, first, second] } = await setUp(t, 4);
    await gone.joinRandom();
    gone.send('RequestLeaveMatchingRoom');
    // Leaving gets no reply, so this round trip makes sure it has been handled before the others
    // join.
    await gone.drain();
    await otherRules.joinRandom(`${GAME} 2`);
    await first.joinRandom();
    // Two requests for one game now come from a single player, and no match may follow from them.
    await first.joinRandom();
    assert.deepEqual(await first.drain(), []);

    await second.joinRandom();

    for (const player of [first, second]) {
      assert.deepEqual((await player.takeRecord('NotifyRandomMatchWithInfo')).gameParams, [1, 0, 0, 0]);
    }
    assert.deepEqual([await gone.drain(), await otherRules.drain()], [[], []]);
  });

  it('pairs anew, untold, the member whose partner leaves before both start, and holds the leaver back', async (t) => {
    // The leaver comes from an address of its own: a neighbour would share its record, and wait behind clean ones.
    const { join, players: [left, waiting, latecomer] } = await setUp(t, 3);
    const leaver = join('127.0.0.2');
    for (const player of [leaver, left]) await player.joinRandom();
    // Takes the notices of the first match, so that one found in a later drain must belong to the
    // second.
    for (const player of [leaver, left]) await player.take('NotifyRandomMatchWithInfo');
    const { seed } = await left.startGame();
    // The first pair is complete, so this player has to wait, and is at hand when the leaver goes.
    await waiting.joinRandom();

    leaver.send('RequestLeaveMatchingRoom');
    await leaver.joinRandom();
    // Leaver and latecomer now want the same game and still stay apart, which is how being held
    // back shows.
    await latecomer.joinRandom();

    // The one left behind had asked for the start, so it is answered again for its new match.
    const events = (await left.drain()).map(([event, payload]) => [event, JSON.parse(payload)]);
    // No NotifyRemovePlayerFrom is among these: the member left behind learns of the change only
    // as a new match.
    assert.deepEqual(events.map(([event]) => event), ['NotifyRandomMatchWithInfo', 'ResponseMemoryGameStart']);
    assert.notEqual(events[1][1].seed, seed);
    assert.deepEqual((await waiting.drain()).map(([event]) => event), ['NotifyRandomMatchWithInfo']);
    assert.deepEqual([await leaver.drain(), await latecomer.drain()], [[], []]);
  });

  for (const [what, send] of Object.entries({
    'a command': (leaver) => leaver.command(20000, 3),
    'a pass': (leaver) => leaver.send('RequestReversiPassCommand', 0),
  })) {
    it(`tells the member whose partner leaves after ${what}, which may wait in their game`, async (t) => {
      const { players: [leaver, left, waiting] } = await setUp(t, 3);
      for (const player of [leaver, left]) await player.joinRandom();
      // Needed before the leaver acts, because it sets the side that command writes into its text.
      await leaver.startGame();
      send(leaver);
      await waiting.joinRandom();

      leaver.send('RequestLeaveMatchingRoom');

      assert.deepEqual(await left.takeRecord('NotifyRemovePlayerFrom'), { disconnect_player_id: leaver.socket.id });
      // A partner was available, but after the leaver's first act the member left behind is told
      // of the loss instead of being paired anew.
      assert.deepEqual((await waiting.drain()).map(([event]) => event), []);
    });
  }

  for (const [how, leave] of Object.entries({
    'leaves twice': (player) => player.socket.emit('RequestLeaveMatchingRoom').emit('RequestLeaveMatchingRoom'),
    'disconnects': (player) => player.socket.disconnect(),
    'loses the transport': (player) => player.socket.io.engine.close(),
  })) {
    it(`tells the opponent once and forgets the room when a member ${how}`, async (t) => {
      const { relay, players: [host, guest] } = await setUp(t, 2);
      const password = await meet(host, guest);
      // The client drops its socket id when it disconnects, so the id is read beforehand.
      const hostId = host.socket.id;

      leave(host);

      assert.deepEqual(await guest.takeRecord('NotifyRemovePlayerFrom'), { disconnect_player_id: hostId });
      assert.equal(await guest.enterRoom(password), 1);
      // takeRecord removed one notice, so a second one would still lie here.
      assert.deepEqual(await guest.drain(), []);
      assert.ok(relay.lobby.isEmpty);
    });
  }

  it('lists no room but the one a player is in', async (t) => {
    const { players: [host, otherHost, stranger] } = await setUp(t, 3);
    const password = await host.createRoom();
    await otherHost.createRoom();

    // Two rooms exist, so listing them all would fail for both players: the host must see one
    // password and the stranger none.
    for (const [player, expected] of [[host, [password]], [stranger, []]]) {
      player.send('RequestRoomInfo');
      const { roomsArray } = await player.takeRecord('ResponseRoomInfo');
      assert.deepEqual(roomsArray.map((room) => room.password), expected);
    }
  });
});

describe('a random match that one member leaves', { timeout: 300_000 }, () => {
  // The limit is in seconds, the test's clock in milliseconds.
  const SILENCE = DEFAULT_LIMITS.opponentSilenceSeconds * 1000;
  const claim = (player) => player.command(20000, 3);
  const answer = (player) => player.command(30000, 0);
  const skill = (player) => player.command(40000, 0);
  const move = (player) => player.command(2, 3);
  const pass = (player) => player.send('RequestReversiPassCommand', 0);
  // Each step names a side and what it sends. After these four it is dark's turn, so a stall from
  // here on is held against dark.
  const board = [['dark', claim], ['light', claim], ['dark', answer], ['light', answer]];

  /** Whether the player is made to wait before their next random pairing. */
  async function isCharged(player, probe, gameName) {
    // The player queues first and the probe second, under the same name. A player who is free to
    // pair meets the probe, so a probe without a match notice means that the player is held back.
    await player.joinRandom(gameName);
    await probe.joinRandom(gameName);
    return !(await probe.drain()).some(([event]) => event === 'NotifyRandomMatchWithInfo');
  }

  // Each case plays the match so far, one step at a time, lets the time pass and has one side leave.
  for (const [what, { steps, wait = SILENCE, leaver, charged }] of Object.entries({
    'the side to move stalls once the board is built': { steps: board, leaver: 'light', charged: ['dark'] },
    'the side to move stalls after a skill': { steps: [...board, ['dark', skill]], leaver: 'light', charged: ['dark'] },
    'the other side stalls after a move': { steps: [...board, ['dark', move]], leaver: 'dark', charged: ['light'] },
    'the other side stalls after a pass': { steps: [...board, ['dark', pass]], leaver: 'dark', charged: ['light'] },
    'the other side never answers the claim': {
      steps: [['dark', claim], ['light', claim], ['dark', answer]],
      leaver: 'dark',
      charged: ['light'],
    },
    'the leaver stalls its own turn': { steps: board, leaver: 'dark', charged: ['dark'] },
    'the leaver never claims': { steps: [['dark', claim], ['light', move]], leaver: 'light', charged: ['light'] },
    'the leaver does not wait out the silence': {
      steps: board,
      wait: SILENCE - 1,
      leaver: 'light',
      charged: ['light'],
    },
  })) {
    it(`charges whoever held it when ${what}`, async (t) => {
      let time = 0;
      // The relay reads the variable at each call, so adding to it later makes time pass without
      // sleeping.
      const { players } = await setUp(t, 4, { now: () => time });
      const [first, second, ...probes] = players;
      for (const player of [first, second]) await player.joinRandom();
      await Promise.all([first.startGame(), second.startGame()]);
      // The relay deals the sides, so the two are sorted by what they got: 0 is dark, 1 is light.
      const [dark, light] = [first, second].sort((a, b) => a.side - b.side);
      const sides = { dark, light };
      for (const [side, act] of steps) {
        act(sides[side]);
        // The sides write on separate connections, so each step is drained before the next to keep
        // the listed order.
        await sides[side].drain();
      }

      // The clock stood still during the steps, so the silence lasts exactly `wait`. When light
      // leaves a finished board, the full SILENCE charges dark, but one millisecond less charges
      // light.
      time += wait;
      sides[leaver].send('RequestLeaveMatchingRoom');
      await sides[leaver].drain();

      const verdicts = [];
      for (const [i, side] of ['dark', 'light'].entries()) {
        // Each side gets a probe and a game name of its own, so that one check cannot pair with
        // somebody still waiting from the other.
        if (await isCharged(sides[side], probes[i], `${GAME} ${side}`)) verdicts.push(side);
      }
      assert.deepEqual(verdicts, charged);
    });
  }

  it('lets off one paired anew who has waited out the silence since first paired, and nobody else', async (t) => {
    let time = 0;
    const { players } = await setUp(t, 5, { now: () => time });
    const [honest, quitter, staller, ...probes] = players;
    for (const player of [honest, quitter]) await player.joinRandom();
    await honest.startGame();
    claim(honest);
    quitter.send('RequestLeaveMatchingRoom');
    await quitter.drain();

    // Half the silence passes before the second pairing and half after it. Counted from the first
    // pairing, the honest player has waited it out in full, while the staller has been there for
    // only half.
    time += SILENCE / 2;
    await staller.joinRandom();
    // The game asked for the start in its first room, and takes the side it is given in this one.
    honest.side = (await honest.takeRecord('ResponseMemoryGameStart')).turn;
    await staller.startGame();
    for (const player of [honest, staller]) claim(player);
    // The honest player has now claimed and answered, the staller only claimed, so the match waits
    // for the staller.
    answer(honest);
    await honest.drain();
    time += SILENCE / 2;
    honest.send('RequestLeaveMatchingRoom');
    await honest.drain();

    const charged = [];
    for (const [i, player] of [honest, staller].entries()) {
      if (await isCharged(player, probes[i], `${GAME} ${i}`)) charged.push(i);
    }
    assert.deepEqual(charged, []);
  });
});
