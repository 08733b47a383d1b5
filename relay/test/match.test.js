/*
 * Checks what passes between two seated players: the settings they get at the start, and the
 * commands and passes relayed after it. Tests seat a pair with meet, which leaves asking for the
 * start to them, or with startMatch, which also gives both their sides. Commands are compared as
 * raw text, so parsing and rewriting them on the way would fail: 1500.0 would come back as 1500.
 * Where messages must be dropped, a later round trip on the same connection shows that they were
 * handled and led to nothing.
 */
import assert from 'node:assert/strict';
import { once } from 'node:events';
import { describe, it } from 'node:test';
import { Request } from '../src/protocol.js';
import { GAME, meet, setUp, startMatch } from './player.js';

const CHARACTER = 20000;
const SKILL = 40000;

describe('a match', { timeout: 300_000 }, () => {
  it('gives one seed and opposite sides, the same at every asking', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    await meet(host, guest);

    const settings = await host.startGame();

    assert.ok([0, 1].includes(settings.turn));
    // The sides are 0 and 1, so `1 - turn` is the other one: a host with 0 leaves 1 to the guest.
    assert.deepEqual(await guest.startGame(), { seed: settings.seed, turn: 1 - settings.turn });
    assert.deepEqual(await host.startGame(), settings);
  });

  it('delivers the first command to a member who asks for the start late', async (t) => {
    const { players: [early, late] } = await setUp(t, 2);
    await meet(early, late);
    await early.startGame();
    const text = early.command(CHARACTER, 2);
    // The echo shows that the relay has handled the command before the other member asks for the
    // start.
    await early.take('NotifyReversiCommand');

    await late.startGame();

    assert.deepEqual(await late.drain(), [['NotifyReversiCommand', text]]);
  });

  it('echoes racing commands and passes to both members in one order', async (t) => {
    // Far faster than anyone plays, to give the two members' commands every chance to cross.
    const { players } = await setUp(t, 2, { limits: { commandBurst: 1000 } });
    await startMatch(...players);
    // Indexed by side, not by position in `players`, to match the filter on `turn` below.
    const sent = [[], []];

    for (let i = 0; i < 100; i++) {
      for (const player of players) {
        sent[player.side].push(player.command(SKILL, i));
        player.send('RequestReversiPassCommand', 0);
      }
      // Gives the event loop a turn, so that sockets are served between rounds and the two streams
      // can mix.
      await new Promise(setImmediate);
    }
    const seen = await Promise.all(players.map((player) => player.drain()));
    // A player's first drain covers only what that player sent. Once both are done, everything has
    // been handled, and a second drain collects what the other's last messages brought.
    for (const [i, player] of players.entries()) seen[i].push(...(await player.drain()));

    assert.deepEqual(seen[0], seen[1]);
    assert.equal(seen[0].filter(([event]) => event === 'NotifyReversiPassCommand').length, 200);
    const commands = seen[0].filter(([event]) => event === 'NotifyReversiCommand').map(([, text]) => text);
    // Split by side, the commands must equal what that side sent, so a lost, doubled or reordered
    // one fails here.
    assert.deepEqual([0, 1].map((side) => commands.filter((text) => JSON.parse(text).turn === side)), sent);
  });

  it('relays only what a member sends for their own side, and only within the room', async (t) => {
    const { players } = await setUp(t, 5);
    const [host, guest, otherHost, otherGuest, stranger] = players;
    await startMatch(host, guest);
    await startMatch(otherHost, otherGuest);

    for (const turn of [0, 1]) stranger.command(2, 4, turn);
    stranger.send('RequestReversiPassCommand', 0);
    // Sent bare, because startGame would wait for an answer that must not come.
    stranger.send('RequestMemoryGameStart');
    assert.deepEqual(await stranger.drain(), []);
    for (const x of [2, CHARACTER, SKILL]) host.command(x, 0, guest.side);
    // No member has side 2.
    host.command(2, 4, 2);
    const honest = host.command(2, 4);

    for (const player of [host, guest]) assert.deepEqual(await player.drain(), [['NotifyReversiCommand', honest]]);
    for (const player of [otherHost, otherGuest]) assert.deepEqual(await player.drain(), []);
  });

  it('drops malformed and oversized messages and plays on', async (t) => {
    const { players: [host, guest] } = await setUp(t, 2);
    await startMatch(host, guest);
    const turn = host.side;
    // socket.io takes a function in last place as an acknowledgement callback, so that entry
    // arrives as a callback, not as data.
    const junk = [
      null, 7, '', '{', 'null', '[]', [], () => {},
      { x: 2, z: 4, turn },
      JSON.stringify({ x: 'two', z: 4, turn }),
      JSON.stringify({ x: 2, z: 4, turn, padding: 'x'.repeat(1000) }),
      { gameName: GAME, gameParams: ['one'], password: {} },
      { gameName: GAME, gameParams: Array(1000).fill(0) },
      { gameName: 'x'.repeat(1000), password: '' },
    ];

    // A Node emitter throws on 'error' when nobody listens for it, so that name is tried along
    // with the relay's own.
    for (const event of [Request.createRoom, Request.enterRoom, Request.randomMatch, Request.command, 'error']) {
      host.send(event);
      for (const payload of junk) host.send(event, payload);
    }
    const honest = host.command(2, 4);

    // The honest command is all that comes back, so the junk got no reply either, not even a
    // refusal.
    for (const player of [host, guest]) assert.deepEqual(await player.drain(), [['NotifyReversiCommand', honest]]);
  });

  it('cuts off a player who floods it and serves the others', async (t) => {
    const { players: [flooder, host, guest] } = await setUp(t, 3);
    await startMatch(host, guest);
    // Makes sure the flooder is connected first, since the client holds back what is sent before
    // that.
    await flooder.handshake('1');

    flooder.send('RequestReversiCommand', 'x'.repeat(2_000_000));
    await once(flooder.socket, 'disconnect');

    const text = host.command(2, 4);
    assert.equal(await guest.take('NotifyReversiCommand'), text);
  });
});
